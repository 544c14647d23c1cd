using System.Diagnostics;
using System.Text.Json.Nodes;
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
            Assert.True(kills < 20 + (5 * hits), $"Only {hits} of {kills} kills came before the save had ended");
            var (name, confirmation) = Saves[hits % Saves.Length];
            var sessions = SessionCount(data);
            using var game = StartAndLoad(display, data);
            var linesBefore = game.Process.Lines.Count;

            // Most kills come at once, while bytes are being written; some as late as the file is put in place.
            KillDuringSave(game, data, name, TimeSpan.FromMilliseconds(5 * Math.Pow(random.NextDouble(), 3)));

            hits += game.Process.Lines.Skip(linesBefore).Contains(confirmation) ? 0 : 1;
            newer += SessionCount(data) - sessions;
            Assert.InRange(SessionCount(data), sessions, sessions + 1);
            Assert.Equal(GoldAndReward(SampleFiles.Progress), GoldAndReward(File.ReadAllText(data["Progress.json"])));
            Assert.Equal(Weigh(SampleFiles.Settings, "BoughtShopItemsIds"), File.ReadAllText(data["Settings.json"]));
        }

        StartAndLoad(display, data).Dispose();
        output.WriteLine($"{kills} kills, {hits} of them inside a save; the progress was the newer one {newer} times");
    }

    private static string Weigh(string json, string list) => json.Replace($"\"{list}\":[", $"\"{list}\":[{Ballast}");

    private static int SessionCount(DataFolder data) =>
        (int)JsonNode.Parse(File.ReadAllText(data["Progress.json"]))!["Data"]!["SessionCount"]!;

    /// <summary>The reward that waits in the sample must be paid once, whichever saves get through.</summary>
    private static int GoldAndReward(string progress)
    {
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
            game.Dispose();
            throw;
        }
    }

    /// <summary>Quitting saves both files. A save has begun when a file whose name starts so is touched.</summary>
    private static void KillDuringSave(GameProcess game, DataFolder data, string name, TimeSpan delay)
    {
        var before = LastWrite();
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
        game.Process.WaitForExit();
        quitting.Wait();

        DateTime LastWrite() => Directory.GetFiles(data.FullName, $"{name}*").Max(File.GetLastWriteTimeUtc);
    }
}
