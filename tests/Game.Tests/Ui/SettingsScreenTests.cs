/*
 * Opens the settings screen in a running game and checks that its controls take effect, that it
 * shields the board behind it and that its links lead only where they may. Most tests enter
 * through Open, which presses the HUD button and waits for the screen. Links are judged by the
 * addresses the host records, and the settings file they depend on is replaced or hidden through
 * the host's files. A last check compares the two language tables with each other and with the
 * phrases and captions that use them.
 */
using System.Text.Json;

namespace Game.Tests;

public sealed class SettingsScreenTests
{
    private static readonly string[] Switches = ["sound", "music", "vibration"];

    [Fact]
    public void Switches_and_language_act_at_once_and_outlast_the_run()
    {
        using var game = GameRun.AtLevel(2, run => run.Host.SystemLanguage = "ru");
        Open(game);

        // Each switch is clicked once and so ends up off. Two steps back through the languages end
        // on Russian, and one step forward after the relaunch reaches English.
        foreach (var name in Switches.Append("PreviousLanguage").Append("PreviousLanguage"))
        {
            game.Click(Button(name));
        }

        Assert.Contains("Настройки", OnScreen.Texts<SettingsScreen>());
        // The HUD behind the screen must change language too, not only the screen that was
        // clicked.
        Assert.Equal(["Уровень 3"], OnScreen.Texts<LevelLabelHudElement>());
        Assert.Equal(["<sprite=38>\nУровень\n4"], OnScreen.Texts<RewindBoosterHudItem>());

        game.Relaunch();
        Open(game);
        Assert.False(Shared<SoundService>.Get().IsSoundsOn || Shared<MusicService>.Get().IsMusicOn);
        Assert.False(Shared<VibrationService>.Get().IsVibrationOn);
        Assert.All(Switches, name => Assert.False(((Toggle)Button(name)).IsOn));
        Assert.Contains("Русский", OnScreen.Texts<SettingsScreen>());

        game.Click(Button("NextLanguage"));
        Assert.Contains("English", OnScreen.Texts<SettingsScreen>());
    }

    [Fact]
    public void Nothing_behind_the_screen_reacts_until_it_is_closed()
    {
        using var game = GameRun.WithLevel(["2 8", "2 8"]);
        var (world, corner) = (game.World, game.ScreenPointOfColumn(0));

        game.Click(game.Hud.Settings);
        game.Click(corner);
        game.Use(game.Hud.Restart);
        game.Use(game.Hud.ExtraColumn);
        game.Wait(1);

        // The same world means the restart was ignored, two columns mean no extra one was added,
        // and the click on the corner selected nothing.
        Assert.Same(world, game.World);
        Assert.Equal(2, game.Columns.Length);
        Assert.Equal(RuntimeGameplayStateData.NoColumn, game.Gameplay.SelectedCellsColumnIndex);

        game.Use(Button("Close"));
        // The same board must respond once the screen is closed: the 2 of the first column merges
        // with the 2 of the second into a 4.
        game.Move(from: 0, to: 1);
        Assert.Equal(["8", "4 8"], game.Columns);
    }

    [Fact]
    public void The_links_open_pages_that_are_shipped()
    {
        using var game = GameRun.AtLevel(2);
        Open(game);

        game.Click(Button("PrivacyPolicy"));
        game.Click(Button("TermsOfUse"));

        // Each address is turned back into a local path and the file read, so a link to a page
        // that does not exist fails here.
        Assert.Collection(
            game.Host.OpenedUrls.Select(url => File.ReadAllText(new Uri(url).LocalPath)),
            page => Assert.Contains("<h1>Privacy policy", page),
            page => Assert.Contains("<h1>Terms of use", page));
    }

    /// <summary>
    /// A literal %20 must not be decoded into a space, and a bare # or ? would end the path early
    /// if it were left unescaped in the address.
    /// </summary>
    [Theory]
    [InlineData("Cube%20fold")]
    [InlineData("100%")]
    [InlineData("Cube#fold?")]
    [InlineData("Кубы fold")]
    public void The_shipped_pages_are_found_whatever_the_game_folder_is_called(string name)
    {
        var root = Directory.CreateTempSubdirectory("cubefold-");
        try
        {
            var resources = Path.Combine(root.FullName, name, "Resources");
            var page = Path.Combine(resources, "Pages", "privacy-policy.html");
            Directory.CreateDirectory(Path.GetDirectoryName(page)!);
            File.WriteAllText(page, "<h1>Privacy policy</h1>");

            var address = PublisherPages.PageAddress(resources, "Pages", "/privacy-policy.html")!;

            // The browser is given the address as text and reads the file's path out of it.
            Assert.Equal(page, new Uri(address.AbsoluteUri).LocalPath);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void Only_web_and_file_addresses_are_opened()
    {
        using var game = GameRun.AtLevel(2);
        Open(game);
        (string Setting, string? Opened)[] cases =
        [
            ("\"https://cubefold.example/legal/\"", "https://cubefold.example/legal/privacy-policy.html"),
            ("\"file:///srv/my pages\"", "file:///srv/my%20pages/privacy-policy.html"),
            ("\"javascript:alert(1)\"", null),
            ("\"ssh://cubefold.example\"", null),
            ("\"\"", null),
            ("7", null),
            ("}", null),
        ];

        foreach (var (setting, opened) in cases)
        {
            // The record is emptied for each case so that SingleOrDefault sees this click alone,
            // with null for no page and an exception for more than one.
            game.Host.OpenedUrls.Clear();
            // The setting is pasted in as raw JSON, which lets a case be a number or break the
            // file altogether; both must open nothing. The game is not relaunched, so the click
            // has to use the new content.
            game.Host.Files.Replace(PublisherPages.SettingsPath, $$"""{"pagesAddress": {{setting}} }""");
            game.Click(Button("PrivacyPolicy"));
            Assert.Equal(opened, game.Host.OpenedUrls.SingleOrDefault());
        }
    }

    [Fact]
    public void Without_its_links_file_no_page_opens_and_the_error_names_the_file()
    {
        using var game = GameRun.AtLevel(2, run => run.Host.Files.Hide(PublisherPages.SettingsPath));
        // The error is announced before the click that causes it, and the log is still checked
        // below for exactly one.
        game.ExpectError(PublisherPages.SettingsPath);
        Open(game);

        game.Click(Button("TermsOfUse"));

        Assert.Empty(game.Host.OpenedUrls);
        Assert.Single(game.Host.LogLines, line => line.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2.5f)]
    public void Only_the_developer_build_can_speed_time_up(bool isDeveloperBuild, float timeScale)
    {
        using var game = GameRun.Boot(isDeveloperBuild: isDeveloperBuild);
        Shared<UiService>.Get().ShowScreen(UiScreenType.Settings);
        game.WaitForScreen<SettingsScreen>();

        // Inactive buttons are not collected, so a build that keeps its speed buttons out of view
        // gets no clicks and stays at 1.
        OnScreen.Root<SettingsScreen>().FindAllInChildren<Button>()
            .FindAll(button => button.Owner.Name.EndsWith("Speed", StringComparison.Ordinal))
            .ForEach(game.Click);

        Assert.Equal(timeScale, Time.Scale);
    }

    [Fact]
    public void Every_caption_and_phrase_is_in_both_tables()
    {
        using var game = GameRun.Boot();
        var (english, russian) = (Table("en"), Table("ru"));

        // Keys are compared in sequence, so both tables must also list them in the same order.
        Assert.Equal(english.Keys, russian.Keys);
        Assert.All(
            SceneManager.FindAll<LocalizedUiText>(includeInactive: true),
            caption => Assert.Contains(caption.LocalizationKey, english));
        // Reflection picks up each public property of UiTexts, so a new phrase is checked without
        // touching this test; a property that is not a static UiPhrase would make it throw.
        Assert.All(
            typeof(UiTexts).GetProperties().Select(property => (UiPhrase)property.GetValue(null)!),
            phrase => Assert.Equal(phrase.English, english[phrase.Key]));
    }

    private static Dictionary<string, string> Table(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(
            Resources.ReadText($"Localization/{language}.json")!.Text)!;

    private static Button Button(string name) => OnScreen.Button<SettingsScreen>(name);

    /// <summary>
    /// Returns only when the screen is fully shown, so callers can click its buttons straight away.
    /// </summary>
    private static void Open(GameRun game)
    {
        game.Wait(0.5f);
        game.Click(game.Hud.Settings);
        game.WaitForScreen<SettingsScreen>();
    }
}
