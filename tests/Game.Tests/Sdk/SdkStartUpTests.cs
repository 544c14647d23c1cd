/*
 * Starts the game with its SDK and checks that it comes up, whatever is missing, broken, silent or
 * unwritable around it. Most tests change files or settings in the callback that runs before the
 * launch, or swap a service in Outside.Current right after it, and then judge by log lines and by
 * the journals of the services. A service that fails must leave its own journal empty while the
 * others still receive app_launched. The rest cover periodic reports, the secrecy of keys and the
 * size limit of journals.
 */
using OutsideServices;
using QuarvoSdk.Core;

namespace Game.Tests;

public sealed class SdkStartUpTests
{
    private static string UserId => QuarvoSdkCore.QuarvoSdkSettings!.playerSettings!.UserId;

    [Fact]
    public void As_shipped_it_starts_within_a_few_frames_without_a_warning_and_keeps_the_players_id()
    {
        using var game = GameRun.Launch();
        // Start-up has to be complete within these seven frames, before the level is waited for.
        game.Frames(7);
        Assert.True(QuarvoSdkCore.Initialized);
        Assert.True(game.HasLogged("Remote config initialized"));

        game.WaitForLevel();
        var firstId = UserId;
        game.Relaunch();

        Assert.All(game.Host.LogLines, line => Assert.Equal(LogLevel.Info, line.Level));
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", firstId);
        Assert.Equal(firstId, UserId);
        Assert.Contains(game.Journal("reports"), line => line.Contains(firstId));
    }

    [Fact]
    public void A_provider_that_throws_while_starting_is_left_out_and_the_others_get_their_events()
    {
        // Hiding the settings makes just one provider fail. The pause sent below then shows that
        // another one is still being served, while the journal of the failed one stays empty.
        using var game = GameRun.Boot(run => run.Host.Files.Hide("Quarvo/AppmetricaSettings"));
        game.ExpectError("AppmetricaAnalyticsProvider failed to start");
        game.Host.App.Pause(true);

        Assert.True(game.HasLogged("\"Quarvo/AppmetricaSettings\" is missing"));
        Assert.Contains("app_launched", game.Events());
        Assert.Equal(["{'call':'activate'}"], game.Journal("social"));
        Assert.Equal("{'call':'pause'}", game.Journal("attribution")[^1]);
        Assert.Empty(game.Journal("reports"));
    }

    /// <summary>
    /// The journals after the file name belong to the providers that read that file. PlayerSettings
    /// is read by two, so it must cause two errors and leave two journals empty.
    /// </summary>
    [Theory]
    [InlineData("AppmetricaSettings", "reports")]
    [InlineData("AdjustSettings", "attribution")]
    [InlineData("PlayerSettings", "reports", "attribution")]
    public void A_settings_file_cut_short_leaves_out_what_reads_it_and_the_game_plays(string file, params string[] idle)
    {
        var path = $"Quarvo/{file}.json";
        using var game = GameRun.Launch(run => run.Host.Files.Replace(path, """{"androidKey": "ab"""));
        game.ExpectError(path);
        game.ExpectError("[Quarvo SDK] Stack: ");

        game.WaitForBoard();
        game.Move(game.Board.Moves()[0].From, game.Board.Moves()[0].To);

        // One line for each provider that is left out.
        var errors = game.Host.LogLines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);
        Assert.Equal(idle.Length, errors.Count(line => line.Contains(path)));
        Assert.All(idle, journal => Assert.Empty(game.Journal(journal)));
        Assert.Contains("app_launched", game.Events());
    }

    [Fact]
    public void A_service_that_never_starts_holds_the_queue_for_twenty_seconds_even_across_a_level_change()
    {
        using var game = GameRun.Launch();
        game.ExpectError("Facebook is NOT initialized. Timeout");
        // Replaced after Launch, before start-up asks for it, by a platform that never reports
        // back; only the time limit can then release the queue.
        Outside.Current.SocialPlatform = new SilentPlatform();
        game.WaitForLevel();

        // The level change must neither release the waiting queue nor start its twenty seconds
        // afresh: nothing is sent at 19.9 s, and half a second later the events are there.
        Shared<GameController>.Get().ChangeGameMode(GameMode.MainGameplay, TransitionMode.WithFade);
        game.WaitUntil(() => game.Host.RealTime > 19.9);
        Assert.Empty(game.Events());

        game.Wait(0.5f);
        Assert.Equal("app_launched", game.Events()[0]);
    }

    [Fact]
    public void Every_twenty_seconds_it_reports_the_frame_rate_and_the_slow_spells_since_the_last_report()
    {
        using var game = GameRun.Boot();

        // Three frames of one second are the three drops in the first report. Counted into a plain
        // mean they would give about (17 × 60 + 3) / 20 = 51 frames per second, yet about 60 is
        // expected. Together with the 40 s that follow, this makes two reports, and the second has
        // 0 drops because the count starts over.
        game.Frames(3, seconds: 1);
        game.Wait(40);

        Assert.Collection(
            game.Events().Where(line => line.StartsWith("tech_check", StringComparison.Ordinal)),
            first => Assert.Matches(@"{'fps':'(59\.9\d*|60[.\d]*)','fpsDrops':3}", first),
            second => Assert.EndsWith("'fpsDrops':0}", second));
    }

    /// <summary>
    /// A parser's message may quote the text it fails on, so the broken forms put the token where
    /// that happens: one right after the literal true, the other inside it.
    /// </summary>
    [Theory]
    [InlineData("""{"app_launched": "secret-event"}""", false)]
    [InlineData("""{"app_launched": true-secret-event}""", true)]
    [InlineData("""{"app_launched": trusecret-event}""", true)]
    public void Tokens_and_keys_reach_neither_the_log_nor_the_data_folder(string tokens, bool isBroken)
    {
        using var game = GameRun.Boot(run =>
        {
            run.SetSdkSettings("AppmetricaSettings", new { androidKey = "secret-key" });
            run.SetSdkSettings("AdjustSettings", new { androidAppToken = "secret", androidEventTokensJson = tokens });
        });
        game.ExpectError("Adjust is NOT initialized");
        game.ExpectError("[Quarvo SDK] Stack: ");
        game.Host.App.Quit();

        // Read only after Quit, so that anything written on the way out is searched too. Each key
        // and token contains the same word, so one search covers them all.
        var files = Directory.GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.DoesNotContain(game.LogLines.Concat(files), text => text.Contains("secret"));
        Assert.Equal(!isBroken, game.Journal("attribution").Exists(line => line.Contains("'call':'event'")));
        Assert.Contains("app_launched", game.Events());
    }

    [Fact]
    public void A_journal_keeps_a_megabyte_and_one_older_file()
    {
        using var game = GameRun.Launch();
        var journal = new Journal("big");

        // Ten entries of a little over 100,000 characters fill a file. Of the 35, entries 0 to 19
        // are gone, 20 to 29 are in the older file and 30 to 34 in the current one.
        for (var i = 0; i < 35; i++)
        {
            journal.Write($"{i}", new() { ["padding"] = new string('x', 100_000) });
        }

        Assert.Equal(2, Directory.GetFiles(game.DataFile("Analytics")).Length);
        Assert.Equal([5, 10], [game.Journal("big").Count, game.Journal("big.old").Count]);
        Assert.StartsWith("{'call':'20'", game.Journal("big.old")[0]);
    }

    [Fact]
    public void Journals_that_cannot_be_written_do_not_disturb_the_game()
    {
        // A plain file takes the place of the folder, so the journals cannot be created there. The
        // warning for a journal must appear once and not again with each entry.
        using var game = GameRun.Boot(run => File.WriteAllText(run.DataFile("Analytics"), "not a folder"));

        Assert.True(game.HasLogged("Sending event app_launched"));
        Assert.Single(game.LogLines, line => line.Contains("Can't write the analytics journal \"reports\""));
    }

    /// <summary>
    /// Init drops its callback and IsInitialized stays false, so whoever waits for this platform
    /// runs into the time limit.
    /// </summary>
    private sealed class SilentPlatform : ISocialPlatform
    {
        public bool IsInitialized => false;

        public void Init(Action onComplete, Action<bool> onHideApplication) { }

        public void ActivateApp() { }

        public void LogAppEvent(string name) { }
    }
}
