/*
 * Lets the game make its start-up requests to a LoopbackServer and checks that it reaches a level
 * whatever comes back. Launch points the SDK settings at the server, and Exchange then drives the
 * game through one request at a time, in the order connectivity page, EEA lookup, remote config.
 * Two clocks are at work: the game's moves only by the seconds given to each frame, while RunUntil
 * sleeps in real time so that sockets can progress. Replies must be set before the request they
 * answer is made.
 */
using System.Diagnostics;
using System.Threading;
using QuarvoSdk.Core;
using static Game.Tests.LoopbackServer;

namespace Game.Tests;

/// <summary>Start-up over real HTTP.</summary>
public sealed class WebTests : IDisposable
{
    private const string Page = "/page";
    /// <summary>
    /// Launch gives the SDK only the server's root for this lookup; the SDK adds the path itself.
    /// </summary>
    private const string Eea = "/getconfig/pubvendors";
    private const string Config = "/config";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one has a server,
    /// replies and a request list of its own.
    /// </summary>
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A lookup that fails or cannot be read counts as inside the EEA, while an object without the
    /// member counts as outside. The banner start falls back to 20 unless a successful reply holds
    /// a number, so the text "7" is not taken.
    /// </summary>
    [Theory]
    [InlineData("""200 {"is_request_in_eea_or_unknown": false}""", false, """200 {"banner_start": 7}""", 7)]
    [InlineData("""200 {"is_request_in_eea_or_unknown": true}""", true, """200 {"banner_start": "7"}""", 20)]
    [InlineData("200 {}", false, "200 {}", 20)]
    [InlineData("200 null", true, "200 null", 20)]
    [InlineData("500 {}", true, """500 {"banner_start": 7}""", 20)]
    [InlineData("200 <html>", true, "200 <html>", 20)]
    [InlineData(Down, true, Down, 20)]
    [InlineData(Silence, true, Silence, 20)]
    public void Online_the_game_starts_whatever_the_servers_reply(string eea, bool isEea, string config, int banner)
    {
        (server.Replies[Page], server.Replies[Eea], server.Replies[Config]) = ("200 hello", eea, config);
        using var game = Launch();

        Exchange(game, Page, "isConnectedToWeb: True");
        var lookupSeconds = Exchange(game, Eea, $"isLocationInEeaOrUnknown: {isEea}");
        Exchange(game, Config, "Remote config initialized");
        game.WaitForLevel();

        // Only a silent lookup takes game time, and it is given up after 3 s.
        Assert.Equal(eea == Silence ? 3 : 0, lookupSeconds, tolerance: 0.05);
        // A path may be requested more than once; Distinct keeps the first of each, so the order
        // is still checked.
        Assert.Equal([Page, Eea, Config], server.Requests.Distinct());
        Assert.Equal(banner, Shared<RemoteConfigsService>.Get().BannerStart);
        Assert.Contains(game.Journal("attribution"), line => line.Contains($"'eea':'{(isEea ? 1 : 0)}'"));
        Assert.Equal("app_launched", game.Events()[0]);
        Assert.False(game.HasLogged("Some operations with timeout"));
    }

    [Theory]
    [InlineData(Down, 0)]
    [InlineData("500 oops", 0)]
    [InlineData(Silence, 3)]
    public void Offline_the_game_starts_and_sends_its_queue_in_order_once_the_web_is_back(string page, int seconds)
    {
        server.Replies[Page] = page;
        using var game = Launch(hasOnlyThePage: true);
        Assert.Equal(seconds, Exchange(game, Page, "isConnectedToWeb: False"), tolerance: 0.05);
        Assert.True(QuarvoSdkCore.Initialized);

        game.WaitForLevel();
        string[] queued = ["one", "two", "three"];
        Array.ForEach(queued, AnalyticsHelper.SendEvent);
        game.WaitUntil(() => game.Host.RealTime > 19.5);

        // Counts the first check as well: five have failed by now, whether they fail at once or
        // after 3 s. No journal folder may exist yet, as nothing is sent while offline.
        Assert.Equal(5, game.LogLines.Count(line => line == "[Quarvo] isConnectedToWeb: False"));
        Assert.False(Directory.Exists(game.DataFile("Analytics")));

        server.Replies[Page] = "200 hello";
        RunUntil(game, () => game.HasLogged("Sending event three"), secondsPerFrame: 0.01f);
        game.Frames(2);

        // Intersect yields the items in the order of the game's events and leaves out other
        // events, so this compares the order of sending.
        Assert.Equal(["app_launched", .. queued], game.Events().Intersect([.. queued, "app_launched"]));
        Assert.True(game.HasLogged("Remote config initialized"));
    }

    [Fact]
    public void Replies_of_no_end_are_refused_after_a_megabyte_without_being_held_and_the_game_starts()
    {
        server.Replies[Page] = Flooded("""{"hello": 1}""");
        server.Replies[Eea] = Flooded("""{"is_request_in_eea_or_unknown": false}""");
        server.Replies[Config] = Flooded("""{"banner_start": 7}""");
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        using var game = Launch();

        Exchange(game, Page, "isConnectedToWeb: True");
        Exchange(game, Eea, "isLocationInEeaOrUnknown: True");
        Exchange(game, Config, "Remote config initialized");
        game.WaitForLevel();

        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        // Counts what the whole process allocated, including memory already collected. The three
        // replies come to as much as 768 MB, and the limit is 64 MB, so holding even one of them
        // would fail.
        Assert.True(allocated < FloodBytes / 4, $"{allocated >> 20} MB were allocated");
        // The flooded replies carry false and 7 at their very end. The fallbacks, True for the EEA
        // and 20 here, show that neither was read that far.
        Assert.Equal(20, Shared<RemoteConfigsService>.Get().BannerStart);
        Assert.Equal([Page, Eea, Config], server.Requests);
    }

    /// <summary>Runs frames with pauses between them, so that the network gets its turn.</summary>
    private static void RunUntil(GameRun game, Func<bool> condition, float secondsPerFrame)
    {
        // The condition is tested before the first frame, so nothing runs if it already holds. The
        // limit of 60 s is real time, because the game's clock may be standing still.
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 60, string.Join('\n', game.LogLines.TakeLast(20)));
            game.Frames(seconds: secondsPerFrame);
        }
    }

    private GameRun Launch(bool hasOnlyThePage = false)
    {
        var game = GameRun.Launch(run => run.SetSdkSettings("QuarvoSdkSettings", new
        {
            connectivityCheckAddress = server.Address + Page,
            eeaLookupAddress = hasOnlyThePage ? "" : $"{server.Address}/",
            remoteConfigAddress = hasOnlyThePage ? "" : server.Address + Config,
        }));
        game.WaitUntil(() => SceneManager.Find<QuarvoSdkCore>() is not null);
        return game;
    }

    /// <summary>
    /// Runs one request to the log line that follows it, and gives the game time it took. The clock moves only for a
    /// silent server, so a busy machine cannot cause a time-out.
    /// </summary>
    private double Exchange(GameRun game, string path, string logLine)
    {
        // Looks for the path and the log line anywhere in the run so far, so it can time only the
        // first request to a path.
        var start = game.Host.RealTime;
        RunUntil(game, () => server.Requests.Contains(path), secondsPerFrame: 0);
        RunUntil(game, () => game.HasLogged(logLine), server.Replies[path] == Silence ? HeadlessHost.FrameTime : 0);
        return game.Host.RealTime - start;
    }
}
