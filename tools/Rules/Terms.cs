// The small values that levels and boards are described with.

namespace Rules;

/// <summary>How many cubes of one number are to be produced by merging.</summary>
public readonly record struct Target(int Number, int Count)
{
    /// <summary>Reads <c>16</c> (one cube) or <c>16x3</c>.</summary>
    public static Target Parse(string text) => text.Split('x') is [var number, var count]
        ? new(Slot.ParseNumber(number), Slot.ParseNumber(count))
        : new(Slot.ParseNumber(text), 1);

    public override string ToString() => $"{Number}x{Count}";
}

/// <summary>Locks a row and all below it until a merge produces the number. Row 0 is the bottom slot.</summary>
public readonly record struct ChainRow(int Row, int Number);

/// <summary>Sends the top cube of one column to another, to merge there or to rest there.</summary>
public readonly record struct Move(int From, int To)
{
    public override string ToString() => $"{From}>{To}";
}

/// <summary>Where a level stands.</summary>
public enum Outcome
{
    Playing,
    Won,
    Lost,
}
