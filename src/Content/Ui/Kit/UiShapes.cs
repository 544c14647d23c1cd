namespace Content;

/// <summary>Adds rectangles, pictures and plates to a piece of UI. What is added later lies on top.</summary>
public static class UiShapes
{
    /// <summary>An empty rectangle that has no parent yet.</summary>
    public static UiRect Rect(string name, Place place) =>
        new(name) { AnchoredPosition = place.Centre, SizeDelta = place.Size, Layer = Layers.Ui };

    public static UiRect Box(this UiRect parent, string name, Place place = default) =>
        parent.AddChild(Rect(name, place));

    /// <summary>A rectangle that fills its parent.</summary>
    public static UiRect Layer(this UiRect parent, string name) => parent.AddChild(UiRect.Stretched(name));

    /// <summary>Without a sprite, a plain rectangle.</summary>
    public static Image Picture(this UiRect parent, Sprite? sprite, Place place, Color? tint = null) =>
        parent.Box(Path.GetFileNameWithoutExtension(sprite?.Path) ?? "Fill", place)
            .Add(new Image(sprite) { Color = tint ?? Color.White });

    /// <summary>A flat rounded rectangle; without a radius, a pill.</summary>
    public static Image Plate(this UiRect parent, Place place, Color color, float? radius = null) =>
        parent.WithCorners(Sprites.Rounded, place, color, radius);

    /// <summary>The light that falls on a plate of the same place and radius.</summary>
    public static Image Gloss(this UiRect parent, Place place, float? radius = null) =>
        parent.WithCorners(Sprites.Gloss, place, Color.White, radius);

    /// <summary>A pill with a rim, to set a number on.</summary>
    public static UiRect Badge(this UiRect parent, string name, Place place, Color color)
    {
        var badge = parent.Box(name, place);
        var inside = place with { X = 0, Y = 0 };
        badge.Plate(inside.Moved(0, -5), Palette.Shadow);
        badge.Plate(inside, Color.White);
        badge.Plate(inside.Grown(-5), color);
        return badge;
    }

    /// <summary>A light card with a lip and a shadow under it, which stretches with its rectangle.</summary>
    public static UiRect Panel(this UiRect parent, string name, Place place)
    {
        const float Underside = 24;
        var panel = parent.Box(name, place);
        var card = panel.Layer("Card");
        card.OffsetMin = new Vector2(0, -Underside);
        card.Add(new Image(Sprites.Panel));
        return panel;
    }

    /// <summary>Makes a rectangle take the pointer without drawing anything.</summary>
    public static UiRect TakingClicks(this UiRect rect)
    {
        rect.Add(new Image { Alpha = 0, IsRaycastTarget = true });
        return rect;
    }

    // The sprite's corners keep their size when it stretches, so another radius is a matter of scale.
    private static Image WithCorners(this UiRect parent, Sprite sprite, Place place, Color color, float? radius)
    {
        var scale = (radius ?? MathF.Min(place.Width, place.Height) / 2) / Sprites.CornerRadius;
        var image = parent.Picture(sprite, place, color);
        image.Rect.SizeDelta /= scale;
        image.Rect.LocalScale = new Vector3(scale);
        return image;
    }
}
