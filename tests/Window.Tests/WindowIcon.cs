namespace Window.Tests;

/// <summary>One square picture of a window's icon, as the window manager reads it.</summary>
public sealed class WindowIcon(int side, uint[] pixels)
{
    public int Side => side;

    /// <summary>As 0xAARRGGBB, with the alpha straight.</summary>
    public uint this[int x, int y] => pixels[(y * side) + x];

    public int ColorCount => pixels.Distinct().Count();

    /// <summary>Reads the numbers of the property: each picture's width and height, then its pixels by rows.</summary>
    public static IReadOnlyList<WindowIcon> Parse(string property)
    {
        var numbers = property.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(uint.Parse).ToArray();
        var icons = new List<WindowIcon>();
        for (var at = 0; at < numbers.Length; at += 2 + (int)(numbers[at] * numbers[at + 1]))
        {
            Assert.Equal(numbers[at], numbers[at + 1]);
            icons.Add(new WindowIcon((int)numbers[at], numbers[(at + 2)..(at + 2 + (int)(numbers[at] * numbers[at]))]));
        }

        return icons;
    }
}
