/*
 * Ends the real game at awkward moments, with SIGKILL during a save or with TERM or INT during its
 * start, and checks what is left. The kill test keeps one data folder throughout, so each start
 * loads what the kill before it left behind. KillDuringSave watches the files' write times to find
 * the moment, and the confirmation line shows whether the kill came too late. The early quits run
 * one by one under load, each with a data folder of its own, and are judged together at the end.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Threading;
using Harness;
using Xunit.Abstractions;

namespace Window.Tests;

[Trait("Category", "Soak")]
public sealed class KillTests(ITestOutputHelper output)
{
    /// <summary>Added to a list in each file, so that writing it takes long enough to be interrupted.</summary>
    private static readonly string Ballast = string.Concat(Enumerable.Repeat("1,", 200_000));

    private static readonly (string Name, string Confirmation)[] Saves =
        [("Progress.json", "Save file written successfully"), ("Settings.json", "Settings file written successfully")];

    [WindowFact]
    public void Killed_while_it_saves_the_game_finds_both_files_whole_at_its_next_start()
    {
        using var display = new VirtualDisplay(180, 320);
        using var data = new DataFolder();
        File.WriteAllText(data["Progress.json"], Weigh(SampleFiles.Progress, "CompletedSequencesIdsList"));
        File.WriteAllText(data["Settings.json"], Weigh(SampleFiles.Settings, "BoughtShopItemsIds"));
        var random = new Random(1);
        var (wanted, kills, hits, newer) = (SoakSize.Of(quick: 2, full: 100), 0, 0, 0);

        for (; hits < wanted; kills++)
        {
            // Misses are allowed but bounded: 20 kills without a hit fail the test, while after 10
            // hits the bound is 70.
            Assert.True(kills < 20 + (5 * hits), $"Only {hits} of {kills} kills came before the save had ended");
            // Hits choose the file, not kills, so a miss tries the same file again and both get an
            // equal share.
            var (name, confirmation) = Saves[hits % Saves.Length];
            var sessions = SessionCount(data);
            using var game = StartAndLoad(display, data);
            // Counted after loading, so that a confirmation printed before the kill was set up is
            // not mistaken for this save's.
            var linesBefore = game.Process.Lines.Count;

            // Most kills come at once, while bytes are being written; some as late as the file is put in place.
            KillDuringSave(game, data, name, TimeSpan.FromMilliseconds(5 * Math.Pow(random.NextDouble(), 3)));

            // Without the confirmation the kill came before the save was reported done, which
            // counts as a hit.
            hits += game.Process.Lines.Skip(linesBefore).Contains(confirmation) ? 0 : 1;
            newer += SessionCount(data) - sessions;
            // Either the old progress or the new one may survive, so the count may grow by one at
            // most.
            Assert.InRange(SessionCount(data), sessions, sessions + 1);
            Assert.Equal(GoldAndReward(SampleFiles.Progress), GoldAndReward(File.ReadAllText(data["Progress.json"])));
            Assert.Equal(Weigh(SampleFiles.Settings, "BoughtShopItemsIds"), File.ReadAllText(data["Settings.json"]));
        }

        // Nothing in the loop loads what the last kill left, so one more start does.
        StartAndLoad(display, data).Dispose();
        output.WriteLine($"{kills} kills, {hits} of them inside a save; the progress was the newer one {newer} times");
    }

    [WindowFact]
    public void Quit_signals_in_the_first_half_second_on_a_busy_machine_each_end_the_game_cleanly()
    {
        using var display = new VirtualDisplay(180, 320);
        using var load = new BusyMachine();
        var random = new Random(1);

        // ToList runs the games here, once; a lazy query would start them all again at each use
        // below.
        var quits = Enumerable.Range(0, SoakSize.Of(quick: 6, full: 200))
            .Select(i => QuitEarly(display, i % 2 == 0 ? "TERM" : "INT", TimeSpan.FromMilliseconds(random.Next(500))))
            .ToList();

        var exitCodes = quits.Select(quit => quit.ExitCode).OfType<int>().CountBy(code => code).OrderBy(p => p.Key);
        // DefaultIfEmpty turns an empty list into a single 0, without which Max would throw.
        List<double> early = [.. quits.Where(quit => !quit.HasStarted).Select(quit => quit.Delay.TotalSeconds)];
        output.WriteLine(
            $"{quits.Count} signals, {early.Count} of them before the game's code, the last at "
            + $"{early.DefaultIfEmpty().Max():0.00} s; exit codes {string.Join(", ", exitCodes.Select(pair => $"{pair.Value} x {pair.Key}"))}; "
            + $"{quits.Count(quit => quit.ExitCode is null)} hangs");
        // Code 143 (128 + 15) for TERM or 130 for INT passes only if the game's code was not yet
        // seen running. A hang has no code and fails either way.
        Assert.True(quits.All(quit => quit.IsClean), string.Join('\n', quits.Where(quit => !quit.IsClean)));
    }

    private static EarlyQuit QuitEarly(VirtualDisplay display, string signal, TimeSpan delay)
    {
        using var game = new GameProcess(display);
        Thread.Sleep(delay);
        // Looked up before the signal, since a process that has exited has no mappings left to
        // read.
        var hasStarted = game.Process.HasMapped("Content.dll");
        game.Process.Signal(signal);
        var exitCode = game.Process.ExitCodeWithin(Patience.Limit);
        var errors = game.Process.Lines.Where(line => line.StartsWith("Error", StringComparison.Ordinal));
        return new EarlyQuit(signal, delay, hasStarted, exitCode, string.Join('\n', errors));
    }

    /// <summary>
    /// Turns "list":[5] into "list":[1,1,…,1,5]. The list must hold an item already, or the last
    /// comma would spoil the JSON, and must be written without spaces, or nothing is replaced.
    /// </summary>
    private static string Weigh(string json, string list) => json.Replace($"\"{list}\":[", $"\"{list}\":[{Ballast}");

    /// <summary>
    /// Parsing throws on a file that was cut short, so each count also checks that the progress is
    /// whole.
    /// </summary>
    private static int SessionCount(DataFolder data) =>
        (int)JsonNode.Parse(File.ReadAllText(data["Progress.json"]))!["Data"]!["SessionCount"]!;

    /// <summary>The reward that waits in the sample must be paid once, whichever saves get through.</summary>
    private static int GoldAndReward(string progress)
    {
        // For example, 10 gold with a reward of 5 waiting and 15 gold with none both give 15, but
        // a reward paid twice gives 20.
        var record = JsonNode.Parse(progress)!["Data"]!;
        return (int)record["Resources"]![0]!["Count"]! + (int)record["FinishReward"]!;
    }

    private static GameProcess StartAndLoad(VirtualDisplay display, DataFolder data)
    {
        var game = new GameProcess(display, data: data);
        try
        {
            game.WaitForGameplay();
            Assert.Contains("Save file loaded", game.Process.Lines);
            Assert.Contains("Settings file loaded", game.Process.Lines);
            return game;
        }
        catch
        {
            // The caller's using has no game to dispose of when this throws, so the process is
            // ended here.
            game.Dispose();
            throw;
        }
    }

    /// <summary>Quitting saves both files. A save has begun when a file whose name starts so is touched.</summary>
    private static void KillDuringSave(GameProcess game, DataFolder data, string name, TimeSpan delay)
    {
        // Taken before the signal goes out, or a quick save could pass unseen and the loop would
        // wait in vain.
        var before = LastWrite();
        // Signal waits for a shell to run, so it goes to another thread while this one already
        // watches the files.
        var quitting = Task.Run(() => game.Process.Signal("TERM"));

        // Sleeping would take longer than the save does.
        for (var clock = Stopwatch.StartNew(); LastWrite() == before;)
        {
            Assert.True(clock.Elapsed < Patience.Limit, $"{name} was never saved");
        }

        for (var clock = Stopwatch.StartNew(); clock.Elapsed < delay;)
        {
        }

        game.Process.Kill();
        // Only after the exit are the output complete and the files at rest for the caller to
        // check.
        game.Process.WaitForExit();
        quitting.Wait();

        DateTime LastWrite() => Directory.GetFiles(data.FullName, $"{name}*").Max(File.GetLastWriteTimeUtc);
    }

    /// <param name="HasStarted">Whether the runtime had begun the game's own code when the signal was sent.</param>
    /// <param name="ExitCode">Null if it was still running when patience ran out.</param>
    private sealed record EarlyQuit(string Signal, TimeSpan Delay, bool HasStarted, int? ExitCode, string Errors)
    {
        /// <summary>Until then, a signal ends the process as it would any program's.</summary>
        public bool IsClean =>
            (ExitCode == 0 && Errors.Length == 0) || (!HasStarted && ExitCode == 128 + (Signal == "TERM" ? 15 : 2));
    }
}
