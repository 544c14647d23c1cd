namespace OutsideServices;

/// <summary>A dialog that links to the terms and the privacy policy, and is closed by accepting them.</summary>
public interface ITermsDialog
{
    string TermsOfServiceLink { get; set; }

    string PrivacyPolicyLink { get; set; }

    void Show(Action onClosed);
}
