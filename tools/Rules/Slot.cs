using System.Globalization;

namespace Rules;

/// <summary>One place in a column: a cube, a spawner, or an empty slot that raises the column's base.</summary>
public sealed record Slot
{
    /// <summary>The largest cube. Two of them do not merge.</summary>
    public const int LargestNumber = 2048;

    private Slot()
    {
    }

    public static Slot Empty { get; } = new();

    /// <summary>The cube's number; 0 for a spawner or an empty slot.</summary>
    public int Number { get; init; }

    /// <summary>The number cannot be read while another cube lies on this one.</summary>
    public bool IsHidden { get; init; }

    public bool IsSpawner { get; private init; }

    /// <summary>The numbers a spawner has still to emit, next first.</summary>
    public ImmutableArray<int> Queue { get; init; } = [];

    /// <summary>The number that a merge must produce to unlock this slot; 0 when it is free.</summary>
    public int LockedBy { get; init; }

    public bool IsCube => Number != 0;

    public bool IsEmpty => !IsCube && !IsSpawner;

    public bool IsLocked => LockedBy != 0;

    public bool IsFreeCube => IsCube && !IsLocked;

    public static Slot Cube(int number, bool isHidden = false) => new() { Number = number, IsHidden = isHidden };

    public static Slot Spawner(IEnumerable<int> queue) => new() { IsSpawner = true, Queue = [.. queue] };

    /// <summary>Reads <c>4</c> (cube), <c>4?</c> (hidden), <c>(2,4)</c> (spawner) or <c>_</c> (empty).</summary>
    public static Slot Parse(string text) => text switch
    {
        "_" => Empty,
        ['(', .. var queue, ')'] => Spawner(queue.Split(',').Select(ParseNumber)),
        [.. var number, '?'] => Cube(ParseNumber(number), isHidden: true),
        _ => Cube(ParseNumber(text)),
    };

    public bool MergesWith(Slot other) =>
        IsFreeCube && other.IsFreeCube && Number == other.Number && Number < LargestNumber;

    /// <summary>The form that <see cref="Parse"/> reads, in square brackets while locked.</summary>
    public override string ToString()
    {
        var text = IsEmpty ? "_" : IsSpawner ? $"({string.Join(',', Queue)})" : $"{Number}{(IsHidden ? "?" : "")}";
        return IsLocked ? $"[{text}]" : text;
    }

    internal static int ParseNumber(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
