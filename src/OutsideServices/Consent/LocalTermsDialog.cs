namespace OutsideServices;

/// <summary>Shows the terms on a panel that the game authors, in its own look.</summary>
public sealed class LocalTermsDialog : ITermsDialog
{
    /// <summary>Holds a template whose root carries a <see cref="TermsPanel"/>.</summary>
    public const string ResourcePath = "Quarvo/TermsDialog";

    public string TermsOfServiceLink { get; set; } = "";

    public string PrivacyPolicyLink { get; set; } = "";

    public void Show(Action onClosed)
    {
        var panel = Resources.Require<Func<TermsPanel>>(ResourcePath)();
        panel.TermsButton.Clicked += () => Application.OpenUrl(TermsOfServiceLink);
        panel.PrivacyButton.Clicked += () => Application.OpenUrl(PrivacyPolicyLink);
        panel.AcceptButton.Clicked += panel.Owner.Destroy;
        panel.AcceptButton.Clicked += onClosed;
        SceneManager.Spawn(panel.Owner);
    }
}
