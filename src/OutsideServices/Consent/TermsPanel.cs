namespace OutsideServices;

/// <summary>The three buttons of the terms dialog.</summary>
public sealed class TermsPanel(Button termsButton, Button privacyButton, Button acceptButton) : Component
{
    public Button TermsButton => termsButton;

    public Button PrivacyButton => privacyButton;

    public Button AcceptButton => acceptButton;
}
