using System.Text.Json.Serialization;

namespace QuarvoSdk.Settings;

/// <summary>The SDK's settings, read from the files under <c>Quarvo/</c>, and the player's consent.</summary>
public sealed class QuarvoSdkSettings
{
    public const string SETTING_RESOURCES_PATH = "Quarvo/QuarvoSdkSettings";
    public const string ADS_SETTING_RESOURCES_PATH = "Quarvo/AdsSettings";
    public const string PLAYER_SETTING_RESOURCES_PATH = "Quarvo/PlayerSettings";
    public const string ADJUST_SETTING_RESOURCES_PATH = "Quarvo/AdjustSettings";
    public const string APPMETRICA_SETTING_RESOURCES_PATH = "Quarvo/AppmetricaSettings";

    private const int AdUserDataPurpose = 2;
    private const int AdPersonalizationPurpose = 3;

    private static readonly PerRun<QuarvoSdkSettings?> settings = new();

    /// <summary>Why a file beside the main one could not be read, by its path. Such a file counts as missing.</summary>
    private readonly Dictionary<string, string> unreadable = [];

    public bool qaBuild;
    public bool useIronSource;
    public bool useAppmetrica;
    public bool useFacebook;
    public bool useFirebase;
    public bool useIAP;
    public bool useQuarvoCmp;
    public bool useQuarvoTermsOfService;
    public bool useQuarvoAtt;
    public string privacyPolicyLink = "https://quarvo.example/privacy-policy/";
    public string termsOfServiceLink = "https://quarvo.example/terms-of-service/";

    /// <summary>A page that is always there. With none, the web counts as reachable.</summary>
    public string connectivityCheckAddress = "";

    /// <summary>The scheme and host that know where a request comes from. With none, that is unknown.</summary>
    public string eeaLookupAddress = "";

    /// <summary>A JSON object of remote values. With none, they come from a file in the data folder.</summary>
    public string remoteConfigAddress = "";

    [JsonIgnore]
    public QuarvoAppmetricaSettings? appmetricaSettings;

    [JsonIgnore]
    public QuarvoAdjustSettings? adjustSettings;

    [JsonIgnore]
    public QuarvoPlayerSettings? playerSettings;

    [JsonIgnore]
    public QuarvoAdsSettings? adsSettings;

    /// <summary>The player is in the European Economic Area, or might be.</summary>
    [JsonIgnore]
    public bool Eeu { get; set; }

    [JsonIgnore]
    public bool? AttConsent { get; set; }

    [JsonIgnore]
    public bool? CmpConsent { get; set; }

    [JsonIgnore]
    public string? CmpPurposeString { get; set; }

    [JsonIgnore]
    public bool? TermsOfServiceConsent { get; set; }

    /// <summary>The settings, read on first use. Null when their main file is missing.</summary>
    public static QuarvoSdkSettings? Load() => settings.Value ?? Reload();

    /// <summary>Forgets what the player has consented to.</summary>
    public static void Clear()
    {
        if (settings.Value is { } loaded)
        {
            loaded.Eeu = false;
            loaded.AttConsent = loaded.CmpConsent = loaded.TermsOfServiceConsent = null;
            loaded.CmpPurposeString = "";
        }
    }

    public bool GetAdUserDataConsent() => HasConsent(AdUserDataPurpose);

    public bool GetAdPersonalizationConsent() => HasConsent(AdPersonalizationPurpose);

    internal static QuarvoSdkSettings? Reload()
    {
        settings.Value = SettingsJson.Load<QuarvoSdkSettings>(SETTING_RESOURCES_PATH);
        settings.Value?.LoadParts();
        return settings.Value;
    }

    internal QuarvoAppmetricaSettings RequireAppmetricaSettings() =>
        appmetricaSettings ?? throw Missing(APPMETRICA_SETTING_RESOURCES_PATH);

    internal QuarvoAdjustSettings RequireAdjustSettings() =>
        adjustSettings ?? throw Missing(ADJUST_SETTING_RESOURCES_PATH);

    internal string RequireUserId() => playerSettings?.UserId ?? throw Missing(PLAYER_SETTING_RESOURCES_PATH);

    private void LoadParts()
    {
        adsSettings = LoadPart<QuarvoAdsSettings>(ADS_SETTING_RESOURCES_PATH);
        playerSettings = LoadPart<QuarvoPlayerSettings>(PLAYER_SETTING_RESOURCES_PATH);
        adjustSettings = LoadPart<QuarvoAdjustSettings>(ADJUST_SETTING_RESOURCES_PATH);
        appmetricaSettings = LoadPart<QuarvoAppmetricaSettings>(APPMETRICA_SETTING_RESOURCES_PATH);
    }

    /// <summary>A file that is not valid leaves out only the providers that read it, which then tell why.</summary>
    private T? LoadPart<T>(string path)
        where T : class
    {
        try
        {
            return SettingsJson.Load<T>(path);
        }
        catch (InvalidDataException exception)
        {
            unreadable[path] = exception.Message;
            return null;
        }
    }

    private Exception Missing(string path) => unreadable.TryGetValue(path, out var reason)
        ? new InvalidDataException(reason)
        : new FileNotFoundException($"The settings file \"{path}\" is missing.");

    private bool HasConsent(int purpose) =>
        Eeu ? CmpPurposeString?.ElementAtOrDefault(purpose) == '1' : TermsOfServiceConsent ?? false;
}
