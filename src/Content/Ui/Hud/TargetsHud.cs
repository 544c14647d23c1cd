namespace Content;

/// <summary>The card of targets under the top bar.</summary>
public static class TargetsHud
{
    private const float Pitch = 190;
    private const float Margin = 30;
    private const float Widest = 1040;

    /// <summary>The width of the card for a number of targets.</summary>
    public static float Width(int count) => MathF.Min((count * Pitch) + (2 * Margin), Widest);

    public static HudElement Build(UiRect rect)
    {
        var panel = rect.Panel("Targets", new Place(0, 0, Width(1), 180));
        panel.Add(new Row(Margin, firstItem: panel.Children.Count));
        return new LevelTargetsHudElement(panel, Item);
    }

    private static LevelTargetHudItem Item()
    {
        var item = UiShapes.Rect("Target", new Place(0, 0, 132));
        var icon = item.Picture(Sprites.Cube(2), new Place(0, 5, 136));
        var corner = new Place(62, -53, 62);

        // The tick covers the badge that the count stood on.
        var count = item.Badge("Count", corner, Palette.PanelText).Label(42, new Place(0, 0, 42, 48)).Flat(Color.White);
        return item.Add(new LevelTargetHudItem(icon, count, item.Picture(Sprites.Tick, corner.Grown(4))));
    }
}
