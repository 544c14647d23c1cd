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
        Assert.False(game.RuntimeData.Resources.TryDecrementResourceValue(ResourceType.Gold, 1));
        game.RuntimeData.Resources.IncrementResourceValue(ResourceType.Gem, 7, sendEvent: false);
        game.RuntimeData.Boosters[BoosterType.ExtraColumn] = 9;
        game.RuntimeData.IsSaveProgressAvailable = true;

        game.Relaunch();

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
        game.RuntimeData.IsSaveProgressAvailable = true;
        game.Frames();

        Assert.Equal(expected, game.LogLines.Count(line => line == "Save file written successfully"));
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

        Assert.Contains("Save file loaded", game.LogLines);
        Assert.True(game.RuntimeData.Resources[ResourceType.Gold] > 0);
        Assert.All(game.RuntimeData.Boosters.Values, count => Assert.True(count >= 0));
    }
}
