namespace OurCode;

/// <summary>The looks that a label can ask of a font.</summary>
public static class FontAttributeId
{
    public const string Default = "Default";
    public const string Outline = "Outline";
    public const string YellowOutline = "YellowOutline";
}

/// <param name="FontLook">One of <see cref="FontAttributeId"/>.</param>
public sealed record FontAttributesData(string FontLook, FontMaterial Material, float CharacterSpacing);

/// <summary>The font of one language, with at least one look.</summary>
public sealed record FontData(GameLanguage GameLanguage, Font FontAsset, List<FontAttributesData> Attributes);
