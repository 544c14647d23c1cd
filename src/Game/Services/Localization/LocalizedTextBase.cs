/*
 * Fetches its label once on creation, then sets text and font whenever it is enabled or the
 * language changes. Localize takes the text from LocalizationTable and the font from the
 * LocalizationService's cache, so that service must be published first; until then the label stays
 * untouched.
 */
namespace OurCode;

/// <summary>Keeps the label on its object in the current language. With no text for its key it keeps its own.</summary>
public abstract class LocalizedTextBase<T>(string localizationKey, string fontAttribute) : Component
    where T : TextLabel
{
    public string LocalizationKey = localizationKey;

    /// <summary>One of <see cref="FontAttributeId"/>.</summary>
    public string FontAttribute = fontAttribute;

    private T label = null!;

    public void Localize()
    {
        if (Shared<LocalizationService>.Get() is not { } service)
        {
            return;
        }

        if (LocalizationTable.HasKey(LocalizationKey))
        {
            label.Text = LocalizationTable.Localize(LocalizationKey);
        }

        // The cache must be filled by now, which takes a font for the chosen language or for
        // English.
        UpdateTextFontAsset(service.CachedFontData!);
    }

    protected override void OnCreate() => label = Owner.Get<T>();

    protected override void OnEnable()
    {
        // A disabled label is unsubscribed and misses language changes, so it catches up here.
        Localize();
        LocalizationTable.LanguageChanged += Localize;
    }

    protected override void OnDisable() => LocalizationTable.LanguageChanged -= Localize;

    private void UpdateTextFontAsset(FontData font)
    {
        // A look that the font lacks falls back to its first one, so Attributes must not be empty.
        var look = font.Attributes.Find(attributes => attributes.FontLook == FontAttribute) ?? font.Attributes[0];
        label.Font = font.FontAsset;
        label.FontMaterial = look.Material;
        label.CharacterSpacing = look.CharacterSpacing;
    }
}

public sealed class LocalizedWorldText(string localizationKey, string fontAttribute)
    : LocalizedTextBase<WorldText>(localizationKey, fontAttribute);

public sealed class LocalizedUiText(string localizationKey, string fontAttribute)
    : LocalizedTextBase<UiText>(localizationKey, fontAttribute);
