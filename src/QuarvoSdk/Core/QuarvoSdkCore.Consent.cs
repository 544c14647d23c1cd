using OutsideServices;

namespace QuarvoSdk.Core;

// The consent checks, for a game that shares data with partners. Start-up runs none of them.
public sealed partial class QuarvoSdkCore
{
    private const string TermsOfServiceKey = "termsOfServiceConsent";
    private const string CmpConsentKey = "cmpConsent";
    private const string CmpPurposeKey = "cmpPurposeString";
    private const int NeverAsked = -1;

    /// <summary>Shows the terms to a player in the EEA who has not accepted them yet.</summary>
    public void CheckTermsOfService()
    {
        var stored = Preferences.GetInt(TermsOfServiceKey, NeverAsked);
        Log.Info($"[Consent] termsOfServiceConsent {stored}");
        if (stored == NeverAsked && quarvoSdkSettings.Eeu)
        {
            consentService.AskTermsOfService(OnTermsOfServiceAccepted);
        }
        else
        {
            quarvoSdkSettings.TermsOfServiceConsent = stored == 1;
        }
    }

    /// <summary>Records that the consent form has given no consent.</summary>
    public void CheckCmpConsent()
    {
        Preferences.SetInt(CmpConsentKey, 0);
        Preferences.Save();
        quarvoSdkSettings.CmpConsent = false;
    }

    /// <summary>No supported platform asks for permission to track.</summary>
    public void CheckAttConsent() { }

    /// <summary>Records the consent form's answer, once it has one.</summary>
    public void OnCmpStatusChanged(ConsentStatus status, string purposeConsent)
    {
        if (status is not (ConsentStatus.NotRequired or ConsentStatus.Obtained))
        {
            return;
        }

        var isObtained = status == ConsentStatus.Obtained;
        Preferences.SetInt(CmpConsentKey, isObtained ? 1 : 0);
        Preferences.SetString(CmpPurposeKey, purposeConsent);
        Preferences.Save();
        quarvoSdkSettings.CmpConsent = isObtained;
        quarvoSdkSettings.CmpPurposeString = purposeConsent;
        Log.Info($"[Quarvo SDK] quarvoSdkSettings eea = {quarvoSdkSettings.Eeu}");
        Log.Info($"[Quarvo SDK] consentStatus = {status}");
        analyticsWrapper.TrackEvent("CmpConsent", new Dictionary<string, object?> { ["accept"] = isObtained });
    }

    private void OnTermsOfServiceAccepted()
    {
        Preferences.SetInt(TermsOfServiceKey, 1);
        Preferences.Save();
        quarvoSdkSettings.TermsOfServiceConsent = true;
    }
}
