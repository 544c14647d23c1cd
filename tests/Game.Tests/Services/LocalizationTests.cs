/*
 * Checks which language is chosen at launch, and what labels show when it changes during play.
 */
using Content;

namespace Game.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// An unsupported system language such as "de" gives English, and an unknown stored one such as
    /// "xx" counts as none stored.
    /// </summary>
    [Theory]
    [InlineData("ru", "", "ru")]
    [InlineData("de", "", "en")]
    [InlineData("en", "ru", "ru")]
    [InlineData("ru", "en", "en")]
    [InlineData("en", "xx", "en")]
    public void A_known_stored_language_is_kept_and_otherwise_the_systems_is_used(
        string system, string stored, string expected)
    {
        // Both the system language and the settings file must be in place before the launch reads
        // them.
        using var game = GameRun.Boot(run =>
        {
            run.Host.SystemLanguage = system;
            File.WriteAllText(run.DataFile("Settings.json"), $$"""{"SelectedLanguage":"{{stored}}"}""");
        });

        Assert.Equal(expected, Shared<SettingsData>.Get().SelectedLanguage);
        Assert.Equal(expected == "ru" ? "Настройки" : "Settings", LocalizationTable.Localize("settings.title"));
    }

    [Fact]
    public void Labels_follow_the_language_unless_it_has_no_texts()
    {
        using var game = GameRun.Boot();
        var label = SceneManager.Spawn(new UiRect("Panel")).Caption("settings.title", 40, default);

        Shared<LocalizationService>.Get().SetLocalization(GameLanguage.Russian);
        // German has no texts, so the label must keep the Russian one.
        Shared<LocalizationService>.Get().SetLocalization(GameLanguage.German);

        Assert.Equal("Настройки", label.Text);
    }
}
