using Engine.Desktop.Art;

namespace Engine.Desktop.Windowing;

/// <summary>The game's icon at each size that a window is shown at, from its title bar to a task switcher.</summary>
internal sealed class WindowIcon
{
    /// <summary>
    /// A Mac's icons leave this much of each side clear, and the Dock shows the one that a window sets beside them.
    /// </summary>
    public const float MacMargin = 100f / 1024;

    /// <summary>The first is the size at a display's ordinary scale; the others stand in at other scales.</summary>
    public static readonly int[] Sides = [32, 16, 24, 48, 64, 128, 256];

    private WindowIcon(SvgPicture art)
    {
        var margin = OperatingSystem.IsMacOS() ? MacMargin : 0;
        Images = [.. Sides.Select(side => new IconImage(side, art.RasteriseIcon(side, margin)))];
        X11Items = OperatingSystem.IsLinux() ? X11Icon.ItemsOf(Images) : null;
    }

    public IReadOnlyList<IconImage> Images { get; }

    /// <summary>The pictures in the form that X11 keeps them in, made beforehand since it takes milliseconds.</summary>
    public nint[]? X11Items { get; }

    public static WindowIcon Draw(SvgPicture art) => new(art);
}

/// <param name="Pixels">Straight-alpha RGBA, top row first.</param>
internal sealed record IconImage(int Side, byte[] Pixels);
