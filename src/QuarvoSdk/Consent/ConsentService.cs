using OutsideServices;

namespace QuarvoSdk.Consent;

/// <summary>Asks for the player's consent: to the terms of service, and to what advertisers may do.</summary>
public sealed class ConsentService
{
    private readonly ITermsDialog termsOfServiceDialog = Outside.Current.TermsDialog;
    private readonly IConsentForm consentForm = Outside.Current.ConsentForm;

    public ConsentService(string termsOfServiceLink, string privacyPolicyLink)
    {
        termsOfServiceDialog.TermsOfServiceLink = termsOfServiceLink;
        termsOfServiceDialog.PrivacyPolicyLink = privacyPolicyLink;
    }

    public void AskTermsOfService(Action? onClosed) => termsOfServiceDialog.Show(() => onClosed?.Invoke());

    /// <param name="onStatusChanged">Receives the form's status and its purpose-consent string.</param>
    public void AskCmp(Action<ConsentStatus, string>? onStatusChanged)
    {
        consentForm.StatusChanged = status =>
        {
            Log.Info($"[Consent] SetOnStatusChangedListener callback PurposeConsent:{consentForm.PurposeConsent}");
            Log.Info($"[Consent] SetOnStatusChangedListener callback status:{status}");
            onStatusChanged?.Invoke(status, consentForm.PurposeConsent);
        };
        consentForm.Initialize(_ => consentForm.ShowIfRequired());
    }

    /// <summary>No supported platform asks for permission to track, so it never calls back.</summary>
    public void AskAtt(Action<bool>? onFinish) { }
}
