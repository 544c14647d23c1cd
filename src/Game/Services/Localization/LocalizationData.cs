namespace OurCode;

/// <summary>The fonts of the languages.</summary>
public sealed class LocalizationData(List<FontData> fontDatas)
{
    /// <summary>A language without a font of its own uses the English one.</summary>
    public FontData? TryGetFontData(GameLanguage language) =>
        fontDatas.Find(font => font.GameLanguage == language)
        ?? fontDatas.Find(font => font.GameLanguage == GameLanguage.English);
}
