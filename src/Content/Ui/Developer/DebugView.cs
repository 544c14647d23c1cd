namespace Content;

/// <summary>The debug view: small letters on a smoked pane, through which the board is seen and played.</summary>
public static class DebugView
{
    public static DebugViewHudElement Build(UiRect rect)
    {
        var pane = new Place(0, -70, 1040, 1700);
        rect.SortedAt(Canvases.DebugViewOrder).Plate(pane, Palette.Ink.WithAlpha(0.72f), radius: 32);
        var label = rect.Label(30, pane.Grown(-28));
        (label.Alignment, label.IsWrapped) = (TextAlignment.TopLeft, true);
        return new(label);
    }
}
