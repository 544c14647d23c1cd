namespace OutsideServices;

/// <summary>The stand-ins share nothing with anyone, so there is never anything to consent to.</summary>
public sealed class LocalConsentForm : IConsentForm
{
    public string PurposeConsent => "";

    public Action<ConsentStatus>? StatusChanged { get; set; }

    public void Initialize(Action<ConsentStatus> onComplete)
    {
        StatusChanged?.Invoke(ConsentStatus.NotRequired);
        onComplete(ConsentStatus.NotRequired);
    }

    public void ShowIfRequired() { }
}
