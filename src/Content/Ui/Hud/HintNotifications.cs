namespace Content;

/// <summary>Short hints that float up from the middle of the screen on dark pills.</summary>
public static class HintNotifications
{
    public static HintNotificationHudElement Build(UiRect rect)
    {
        rect.SortedAt(Canvases.GoldOrder + 2).Get<CanvasGroup>().Alpha = 0;
        return new(rect.Box("Hints"), Item);
    }

    private static HintNotificationItem Item()
    {
        var place = new Place(0, 0, 840, 108);
        var root = UiShapes.Rect("Hint", place);
        root.Plate(place, Palette.Ink.WithAlpha(0.85f));
        var label = root.Label(48, place with { Width = 760 }).Flat(Color.White);
        return root.Add(new HintNotificationItem(root.Add(new CanvasGroup { Alpha = 0 }), label));
    }
}
