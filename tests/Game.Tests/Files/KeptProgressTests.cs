/*
 * Checks that progress, settings and preferences survive relaunches, damaged files and failed
 * writes. Files are put in place in the callback of GameRun.Boot, before the game reads them, or
 * are changed later through game.DataFile. Relaunch starts the game again on the same data folder,
 * so what a test reads after it has come from disk. Log lines serve as evidence too, and are
 * cleared first where those from the start would spoil the result.
 */
using QuarvoSdk.Core;

namespace Game.Tests.Files;

/// <summary>The files as the running game reads and writes them.</summary>
public sealed class KeptProgressTests
{
    [Fact]
    public void The_wallet_and_the_boosters_outlive_the_run_and_the_start_gold_is_given_once()
    {
        using var game = GameRun.Boot();
        var startGold = Shared<EconomicsData>.Get().StartCurrency;
        Assert.True(game.RuntimeData.Resources.TryDecrementResourceValue(ResourceType.Gold, startGold));
        // The wallet is at zero now. A decrement that it can't cover is refused, and the balance
        // stays as it is.
        Assert.False(game.RuntimeData.Resources.TryDecrementResourceValue(ResourceType.Gold, 1));
        game.RuntimeData.Resources.IncrementResourceValue(ResourceType.Gem, 7, sendEvent: false);
        game.RuntimeData.Boosters[BoosterType.ExtraColumn] = 9;
        // Saving is skipped while this is false, and the relaunch would then find none of the
        // changes.
        game.RuntimeData.IsSaveProgressAvailable = true;

        game.Relaunch();

        // Gold is still 0. If the start gold were given on each launch, it would be back here.
        Assert.Equal([0, 7, 0], game.RuntimeData.Resources.ResourcesSet.Values);
        Assert.Equal((9, 2), (game.RuntimeData.Boosters[BoosterType.ExtraColumn], game.SaveData.SessionCount));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_requests_of_one_frame_give_one_save_unless_saving_is_held_back(bool isAvailable, int expected)
    {
        using var game = GameRun.Boot();
        game.Host.LogLines.Clear();
        game.RuntimeData.IsSaveProgressAvailable = isAvailable;

        game.World.NewEntity(new SaveProgressRequest());
        game.World.NewEntity(new SaveProgressRequest());
        game.Frames();
        // Saving is allowed again and more frames pass, yet the count stays 0: requests made while
        // saving was held back are dropped, not put off.
        game.RuntimeData.IsSaveProgressAvailable = true;
        game.Frames();

        Assert.Equal(expected, game.LogLines.Count(line => line == "Save file written successfully"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("/dev/zero")]
    [InlineData("too long")]
    public void Anything_but_a_file_in_the_place_of_one_is_moved_aside_and_the_next_run_finds_what_was_saved(
        string damage)
    {
        // Counts all bytes ever allocated, also those already collected. The limit below is 256
        // MiB, which a reader that follows /dev/zero without a bound would pass.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        using var game = GameRun.Boot(run =>
        {
            Array.ForEach(SampleFiles.All, file => Damage(run.DataFile(file.Name), damage, file.Text));

            // A journal that grows too long is started afresh, as it should be.
            if (damage != "too long")
            {
                // The link needs a parent folder that exists, as CreateSymbolicLink does not make
                // one.
                Directory.CreateDirectory(run.DataFile("Analytics"));
                Damage(run.DataFile("Analytics/events.jsonl"), damage, "");
            }

            run.ExpectError("Can't read save file. ");
            run.ExpectError("Can't read settings file. ");
        });
        Assert.True(GC.GetTotalAllocatedBytes(precise: true) - allocated < 256 << 20, "Something was read to no end");
        var levels = Shared<LevelsData>.Get();
        Assert.Same(levels.LevelsPacks[0].Levels, levels.Levels);
        // New values are set after the damage, so finding them after the relaunch shows that the
        // files can be written and read again in their old places.
        game.SaveData.LevelIndex = 5;
        Shared<SoundService>.Get().TurnOff();
        var userId = UserId;

        game.Relaunch();

        Assert.Equal((5, false, userId), (game.SaveData.LevelIndex, Shared<SettingsData>.Get().IsSoundsOn, UserId));
        Assert.All(SampleFiles.All, file => Assert.True(Path.Exists(game.DataFile($"{file.Name}.bad")), file.Name));
        Assert.Contains("app_launched", game.Events());
    }

    [Fact]
    public void A_save_that_fails_is_told_as_failed_and_leaves_no_temporary_file_behind()
    {
        string[] files = ["Progress.json", "Settings.json", "Preferences.json"];
        using var game = GameRun.Boot(run =>
        {
            run.ExpectError("Can't write save file. ");
            run.ExpectError("Can't write settings file. ");
        });

        // A file can't be renamed to where a folder is, as it can't be written to a full disk.
        foreach (var name in files)
        {
            File.Delete(game.DataFile(name));
            // The inner folder keeps the outer one from being empty, and finding it at the end
            // shows that the failed save removed nothing.
            Directory.CreateDirectory(Path.Combine(game.DataFile(name), "kept"));
        }

        // Gives the preferences a change to write. Pause then makes the game save all three files.
        Preferences.SetInt("answer", 1);
        game.Host.LogLines.Clear();
        game.Host.App.Pause(true);

        string[] failures = ["Can't write save file. ", "Can't write settings file. ", "Can't write preferences. "];
        Assert.All(failures, failure =>
            Assert.Contains(game.LogLines, line => line.StartsWith(failure, StringComparison.Ordinal)));
        Assert.DoesNotContain(game.LogLines, line => line.EndsWith("written successfully", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.tmp"));
        Assert.All(files, name => Assert.True(Directory.Exists(game.DataFile($"{name}/kept")), name));
    }

    [Theory]
    [InlineData(""" "LevelIndex":2147483647,"SessionCount":2147483647,"TotalPlayTime":1e999 """)]
    [InlineData(""" "LevelIndex":-2147483648,"FinishLevelIndex":-5,"FinishReward":-1,"TotalPlayTime":"NaN" """)]
    [InlineData(""" "FinishLevelIndex":2147483647,"FinishReward":2147483647,"TotalPlayTime":3e38 """)]
    [InlineData(""" "Resources":[{"ResourceType":1,"Count":2147483647},{"ResourceType":8}],"OpenedBoosters":[3] """)]
    [InlineData(""" "Boosters":[{"BoosterType":10,"Count":2147483647},{"BoosterType":7},null],"LevelIndex":9 """)]
    [InlineData(""" "NarrativeProgress":{"CompletedSequencesIdsList":[99],"IsNarrativeChainInProgress":true} """)]
    public void Nonsense_in_the_progress_file_does_not_keep_the_player_from_a_level(string members)
    {
        using var game = GameRun.Boot(run =>
            File.WriteAllText(run.DataFile("Progress.json"), $$$"""{"Data":{"Version":1,{{{members}}}}}"""));

        game.Wait(1);

        // The file has to be loaded in spite of the bad members, not set aside as a whole.
        Assert.Contains("Save file loaded", game.LogLines);
        // An int that is raised past 2147483647 wraps to a negative number, which this check and
        // the next would catch.
        Assert.True(game.RuntimeData.Resources[ResourceType.Gold] > 0);
        Assert.All(game.RuntimeData.Boosters.Values, count => Assert.True(count >= 0));
    }

    [Fact]
    public void The_count_of_sessions_stops_at_its_largest()
    {
        using var game = GameRun.Boot(run => File.WriteAllText(
            run.DataFile("Progress.json"),
            SampleFiles.Progress.Replace("\"SessionCount\":4", $"\"SessionCount\":{int.MaxValue}")));

        // One more session would wrap to -2147483648, so the count has to stay where it is.
        Assert.Equal(int.MaxValue, game.SaveData.SessionCount);
    }

    private static string UserId => QuarvoSdkCore.QuarvoSdkSettings!.playerSettings!.UserId;

    /// <summary>Puts a folder, a link to a device that never ends, or a file longer than any record in its place.</summary>
    private static void Damage(string path, string damage, string text)
    {
        if (damage == "folder")
        {
            Directory.CreateDirectory(Path.Combine(path, "kept"));
        }
        else if (damage == "/dev/zero")
        {
            File.CreateSymbolicLink(path, damage);
        }
        else
        {
            // JSON allows spaces at its end, so the text stays valid and its length alone, over 2
            // MiB, is what is wrong.
            File.WriteAllText(path, text + new string(' ', 2 << 20));
        }
    }
}
