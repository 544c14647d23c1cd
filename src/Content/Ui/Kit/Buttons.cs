namespace Content;

/// <summary>Adds buttons to a piece of UI.</summary>
public static class Buttons
{
    private const float LipDepth = 12;

    /// <summary>A button with no look of its own: draw it on the body, which squashes when it is pressed.</summary>
    public static (Button Button, UiRect Body) BareButton(this UiRect parent, string name, Place place)
    {
        var root = parent.Box(name, place).TakingClicks();
        var (button, body) = (root.Add(new Button()), root.Layer("Body"));
        root.Add(new ButtonSquash(button, body));
        return (button, body);
    }

    /// <summary>A glossy button with a white icon.</summary>
    public static Button IconButton(
        this UiRect parent, string name, Place place, Swatch swatch, string icon, bool isRound = false)
    {
        var (button, face) = parent.GlossyButton(name, place, swatch, isRound ? 0.5f : 0.3f);
        face.Icon(icon, new Place(0, 0, place.Height * (isRound ? 0.52f : 0.62f)));
        return button;
    }

    /// <summary>A glossy button with a localised caption, and an icon before it if one is named.</summary>
    public static Button TextButton(
        this UiRect parent, string name, Place place, Swatch swatch, string key, string? icon = null)
    {
        var (button, face) = parent.GlossyButton(name, place, swatch, 0.34f);
        var text = new Place(0, 0, place.Width - (place.Height * 0.6f), place.Height);
        if (icon is not null)
        {
            var side = place.Height * 0.56f;
            face.Icon(icon, new Place((side - text.Width) / 2, 0, side));
            text = text with { X = side * 0.62f, Width = text.Width - (side * 1.24f) };
        }

        face.Caption(key, place.Height * 0.42f, text, Fonts.Outlined(swatch.Line));
        return button;
    }

    /// <summary>A quiet line of text that can be clicked.</summary>
    public static Button LinkButton(
        this UiRect parent, string name, Place place, string key, float fontSize, Color color)
    {
        var (button, body) = parent.BareButton(name, place);
        body.Caption(key, fontSize, place with { X = 0, Y = 0 }).Flat(color);
        return button;
    }

    /// <summary>A white icon with a shadow under it.</summary>
    public static void Icon(this UiRect parent, string icon, Place place)
    {
        parent.Picture(Sprites.Icon(icon), place.Moved(0, place.Height * -0.055f), Palette.Shadow);
        parent.Picture(Sprites.Icon(icon), place);
    }

    /// <summary>The layers of a glossy slab, from its shadow up. Gives the two that carry its colours.</summary>
    public static (Image Face, Image Lip) Slab(this UiRect parent, Place place, Swatch swatch, float radius)
    {
        parent.Plate(place.Moved(0, -LipDepth * 1.6f), Palette.Shadow, radius);
        var lip = parent.Plate(place.Moved(0, -LipDepth), swatch.Lip, radius);
        var face = parent.Plate(place, swatch.Face, radius);
        parent.Gloss(place, radius);
        return (face, lip);
    }

    /// <param name="roundness">The radius of the corners as a fraction of the height.</param>
    private static (Button Button, UiRect Face) GlossyButton(
        this UiRect parent, string name, Place place, Swatch swatch, float roundness)
    {
        var (button, body) = parent.BareButton(name, place.Grown(LipDepth / 2));
        var (face, lip) = body.Slab(place with { X = 0, Y = 0 }, swatch, place.Height * roundness);
        var content = body.Layer("Content");
        button.Owner.Add(new ButtonPaint(button, swatch, face, lip, content.Add(new CanvasGroup())));
        return (button, content);
    }
}
