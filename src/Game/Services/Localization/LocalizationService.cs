namespace OurCode;

/// <summary>Chooses the language, remembers the choice, and knows the language's font.</summary>
public sealed class LocalizationService(LocalizationData localizationData) : Component
{
    private readonly Dictionary<string, string> SystemLanguageKeys = new()
    {
        ["en"] = GameLanguageKey.English,
        ["ru"] = GameLanguageKey.Russian,
    };

    private readonly Dictionary<string, GameLanguage> GameLanguageKeys = new()
    {
        [GameLanguageKey.English] = GameLanguage.English,
        [GameLanguageKey.Russian] = GameLanguage.Russian,
    };

    public FontData? CachedFontData { get; private set; }

    public GameLanguage ChoosingGameLanguage { get; private set; }

    private string SystemLanguageKey =>
        SystemLanguageKeys.GetValueOrDefault(Application.SystemLanguage, GameLanguageKey.English);

    private static string SelectedLanguage
    {
        get => Shared<SettingsData>.Get().SelectedLanguage;
        set
        {
            Shared<SettingsData>.Get().SelectedLanguage = value;
            Shared<PlayerSettingsService>.Get().SaveSettings();
        }
    }

    public void Init()
    {
        // Labels that are on screen already look for the service as soon as the language is set.
        Shared<LocalizationService>.Set(this);
        LocalizationTable.Read(GameLanguageKeys.Keys);

        // A stored key that names no language of the game would leave it without texts, so it counts as no choice.
        if (!GameLanguageKeys.ContainsKey(SelectedLanguage))
        {
            SelectedLanguage = SystemLanguageKey;
        }

        ChoosingGameLanguage = GameLanguageKeys[SelectedLanguage];
        UpdateFontDataCache();
        LocalizationTable.SetLanguage(SelectedLanguage);
    }

    /// <summary>A language that has no key changes only the font.</summary>
    public void SetLocalization(GameLanguage language)
    {
        ChoosingGameLanguage = language;
        UpdateFontDataCache();
        if (GameLanguageKeys.FirstOrDefault(pair => pair.Value == language).Key is { } key)
        {
            SelectedLanguage = key;
            LocalizationTable.SetLanguage(key);
        }
    }

    public void UpdateFontDataCache()
    {
        if (CachedFontData?.GameLanguage != ChoosingGameLanguage)
        {
            CachedFontData = localizationData.TryGetFontData(ChoosingGameLanguage);
        }
    }
}
