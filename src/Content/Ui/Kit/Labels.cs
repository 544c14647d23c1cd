namespace Content;

/// <summary>Adds text to a piece of UI. Text that would not fit its place is drawn smaller.</summary>
public static class Labels
{
    /// <summary>White letters, outlined in ink unless another look is given.</summary>
    public static UiText Label(this UiRect parent, float fontSize, Place place, FontMaterial? look = null) =>
        parent.Box("Label", place).Add(new UiText(Fonts.Main, fontSize) { FontMaterial = look ?? Fonts.Outline });

    /// <summary>A label that shows the text of a key in the player's language.</summary>
    public static UiText Caption(this UiRect parent, string key, float fontSize, Place place, FontMaterial? look = null)
    {
        var label = parent.Label(fontSize, place, look);
        label.Owner.Add(new LocalizedUiText(key, Fonts.NameOf(label.FontMaterial)));
        return label;
    }

    /// <summary>Gives a label a colour and no outline.</summary>
    public static UiText Flat(this UiText label, Color color)
    {
        (label.Color, label.FontMaterial) = (color, Fonts.Plain);
        label.Owner.Find<LocalizedUiText>()?.FontAttribute = FontAttributeId.Default;
        return label;
    }
}
