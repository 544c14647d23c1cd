/*
 * Starts the real game on a data folder that is broken in some way and expects it to reach a level
 * all the same. Each test prepares its folder, then hands it to PlayAndQuit, which waits for
 * gameplay, sends TERM, insists on exit code 0 and returns the output. The folder is examined only
 * afterwards, for what was moved aside, kept or written anew.
 */
using Harness;

namespace Window.Tests;

[Trait("Category", "Soak")]
public sealed class DamagedFolderTests : IDisposable
{
    private readonly VirtualDisplay display = new(180, 320);

    public void Dispose() => display.Dispose();

    [WindowFact]
    public void With_all_of_its_files_damaged_the_game_reaches_a_level()
    {
        // The fixed seed gives the same choice of mutations each time the test is run.
        var random = new Random(1);
        for (var run = 0; run < SoakSize.Of(quick: 1, full: 20); run++)
        {
            using var data = new DataFolder();
            foreach (var (name, text) in SampleFiles.All)
            {
                File.WriteAllBytes(data[name], random.GetItems(Mutations.Of(text).ToArray(), 1)[0]);
            }

            PlayAndQuit(data);
        }
    }

    [WindowFact]
    public void With_pipes_in_place_of_its_files_the_game_reaches_a_level_and_keeps_its_log()
    {
        using var data = new DataFolder();
        string[] read = [.. SampleFiles.All.Select(file => file.Name)];
        Directory.CreateDirectory(data["Analytics"]);
        string[] written = ["Log.txt", "Analytics/events.jsonl"];
        // A pipe with no one at its other end blocks a plain open, so a game that simply opened
        // one of these would hang.
        using (var pipes = new ChildProcess(["mkfifo", .. read.Concat(written).Select(name => data[name])]))
        {
            Assert.Equal(0, pipes.WaitForExit());
        }

        PlayAndQuit(data);

        Assert.All(read, name => Assert.True(Path.Exists(data[$"{name}.bad"]), name));
        Assert.Contains("Game mode changed to MainGameplay", File.ReadAllText(data["Log.txt"]));
        Assert.Contains("app_launched", File.ReadAllText(data["Analytics/events.jsonl"]));
    }

    [WindowFact]
    public void A_file_in_place_of_its_data_folder_is_moved_aside_and_the_game_saves()
    {
        using var data = new DataFolder();
        // FullName is used here because the indexer would make a folder at this very path.
        File.WriteAllText(data.FullName, "kept");

        Assert.Contains("Save file written successfully", PlayAndQuit(data));
        Assert.Equal("kept", File.ReadAllText($"{data.FullName}.bad"));
        Assert.True(File.Exists(data["Progress.json"]));
    }

    [WindowFact]
    public void On_a_full_disk_the_game_reaches_a_level_and_the_old_progress_stays()
    {
        using var data = new DataFolder();
        using var disk = new FullDisk(data, ("Progress.json", SampleFiles.Progress));

        var log = PlayAndQuit(data, disk);

        Assert.Contains("Can't write save file", log);
        Assert.Contains("Can't write settings file", log);
        Assert.Equal(SampleFiles.Progress, File.ReadAllText(disk["Progress.json"]));
        Assert.Empty(Directory.GetFiles(disk[""], "*.tmp"));
    }

    /// <summary>Gives the log.</summary>
    private string PlayAndQuit(DataFolder data, FullDisk? disk = null)
    {
        using var game = new GameProcess(display, data: data, disk: disk);
        game.WaitForGameplay();
        game.Process.Signal("TERM");
        // The exit comes first because waiting for it also collects the last output; Lines read
        // earlier could lack the final messages.
        var (exitCode, log) = (game.Process.WaitForExit(), string.Join('\n', game.Process.Lines));
        Assert.True(exitCode == 0, log);
        return log;
    }
}
