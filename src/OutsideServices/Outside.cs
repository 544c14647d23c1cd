namespace OutsideServices;

/// <summary>
/// The services beyond the game, each behind its own interface. They are local stand-ins until something else is put
/// here, which has to happen before the boot scene is loaded.
/// </summary>
public sealed class Outside
{
    private static readonly PerRun<Outside> Instance = new(() => new Outside());

    public static Outside Current => Instance.Value;

    public IOnlineServices OnlineServices { get; set; } = new LocalOnlineServices();

    public IEventAnalytics EventAnalytics { get; set; } = new LocalEventAnalytics();

    public IReportAnalytics ReportAnalytics { get; set; } = new LocalReportAnalytics();

    public ISocialPlatform SocialPlatform { get; set; } = new LocalSocialPlatform();

    public IAttribution Attribution { get; set; } = new LocalAttribution();

    public ITermsDialog TermsDialog { get; set; } = new LocalTermsDialog();

    public IConsentForm ConsentForm { get; set; } = new LocalConsentForm();

    /// <summary>Opens the remote configuration at an address, which may be empty.</summary>
    public Func<string, IRemoteConfig> OpenRemoteConfig { get; set; } = address => new JsonRemoteConfig(address);
}
