/*
 * Checks how consent is decided, asked for and remembered. The theory works on bare settings
 * objects; the other tests boot a game and go through QuarvoSdkCore, then read the outcome from
 * its settings, the stored preferences and the events. Core and Settings are looked up at each
 * use, so they are not carried over a relaunch.
 */
using OutsideServices;
using QuarvoSdk.Consent;
using QuarvoSdk.Core;
using QuarvoSdk.Settings;

namespace Game.Tests;

public sealed class ConsentTests
{
    private static QuarvoSdkCore Core => SceneManager.Get<QuarvoSdkCore>();

    private static QuarvoSdkSettings Settings => QuarvoSdkCore.QuarvoSdkSettings!;

    /// <summary>
    /// In the EEA the terms are ignored and a missing form means no to both. "001" has just its
    /// third digit set and allows user data; "1101" has just that digit clear and refuses it.
    /// Outside, a form full of ones grants nothing without the terms.
    /// </summary>
    [Theory]
    [InlineData(true, null, true, false, false)]
    [InlineData(true, "001", null, true, false)]
    [InlineData(true, "1101", null, false, true)]
    [InlineData(false, "1111", null, false, false)]
    [InlineData(false, null, true, true, true)]
    public void In_the_EEA_the_form_decides_and_elsewhere_the_terms(
        bool isEea, string? form, bool? terms, bool userData, bool personalization)
    {
        var settings = new QuarvoSdkSettings { Eeu = isEea, CmpPurposeString = form, TermsOfServiceConsent = terms };

        Assert.Equal(userData, settings.GetAdUserDataConsent());
        Assert.Equal(personalization, settings.GetAdPersonalizationConsent());
    }

    [Fact]
    public void The_terms_are_shown_until_they_are_accepted_and_never_again()
    {
        using var game = GameRun.Boot();

        Core.CheckTermsOfService();
        game.Wait(0.5f);
        var panel = SceneManager.Get<TermsPanel>();
        game.Click(panel.PrivacyButton);
        game.Click(panel.TermsButton);
        Assert.Equal([Settings.privacyPolicyLink, Settings.termsOfServiceLink], game.Host.OpenedUrls);
        // Opening the two links is not an answer, so the consent must still be undecided.
        Assert.Null(Settings.TermsOfServiceConsent);

        game.Click(panel.AcceptButton);
        Assert.False(panel.Exists());
        game.Relaunch();
        Core.CheckTermsOfService();

        Assert.Null(SceneManager.Find<TermsPanel>());
        Assert.True(Settings.TermsOfServiceConsent);
    }

    [Fact]
    public void Only_a_final_answer_of_the_form_is_stored_and_reported()
    {
        using var game = GameRun.Boot();

        // Three answers give two events: the service's own gives False and Obtained gives True.
        // Required is not final, so it sends nothing and leaves the stored "0011" in place.
        new ConsentService("", "").AskCmp(Core.OnCmpStatusChanged);
        Core.OnCmpStatusChanged(ConsentStatus.Obtained, "0011");
        Core.OnCmpStatusChanged(ConsentStatus.Required, "0000");
        game.Frames();

        Assert.Equal(["CmpConsent {'accept':'False'}", "CmpConsent {'accept':'True'}"], game.Events()[^2..]);
        Assert.Equal((1, "0011"), (Preferences.GetInt("cmpConsent"), Preferences.GetString("cmpPurposeString")));
        Assert.True(Settings.GetAdUserDataConsent());
    }
}
