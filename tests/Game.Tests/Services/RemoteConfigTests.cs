/*
 * Boots the game with different remote config files and checks which values come into force and
 * where they are reported.
 */
namespace Game.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Unreadable or wrongly typed values quietly give pack 0, while whole numbers out of range
    /// give pack 0 and an error. 4294967297 is 2^32 + 1, which wraps to 1 in 32 bits.
    /// </summary>
    [Theory]
    [InlineData("""{"levels_pack_index": 1}""", 1)]
    [InlineData("""{"levels_pack_index": "1"}""", 0)]
    [InlineData("""{"levels_pack_index": 1.5}""", 0)]
    [InlineData("""{"levels_pack_index": 4294967297}""", 1)]
    [InlineData("""{"levels_pack_index": 1""", 0)]
    [InlineData("[1]", 0)]
    [InlineData("""{"levels_pack_index": 2}""", 0, true)]
    [InlineData("""{"levels_pack_index": -1}""", 0, true)]
    public void The_file_chooses_the_level_pack_and_nonsense_leaves_the_default(
        string json, int pack, bool isError = false)
    {
        using var game = Boot(json);
        // The error is allowed in each case here, and its presence is checked below against
        // isError.
        game.ExpectError("There is no levels pack with index");

        var levels = Shared<LevelsData>.Get();
        Assert.Same(levels.LevelsPacks[pack].Levels, levels.Levels);
        Assert.Equal(isError, game.HasLogged("There is no levels pack with index"));
    }

    [Fact]
    public void The_values_in_force_are_reported_to_one_service_only()
    {
        using var game = Boot(
            """{"is_interstitial_enabled": false, "interstitial_show_delay": 9, "banner_start": true}""");

        // Values missing from the file are reported with their defaults, and so is banner_start,
        // whose true is not a number.
        Assert.Equal(
            [
                "{'call':'event','name':'levels_pack_index','json':'{'value':0}'}",
                "{'call':'event','name':'is_interstitial_enabled','json':'{'value':false}'}",
                "{'call':'event','name':'first_interstitial_show_delay','json':'{'value':75}'}",
                "{'call':'event','name':'interstitial_show_delay','json':'{'value':9}'}",
                "{'call':'event','name':'banner_start','json':'{'value':20}'}",
            ],
            game.Journal("reports").Where(line => line.Contains("'value'")));
        // The general event list must not receive these values.
        Assert.DoesNotContain(game.Events(), line => line.Contains("'value'"));
    }

    private static GameRun Boot(string json) =>
        GameRun.Boot(run => File.WriteAllText(run.DataFile("RemoteConfig.json"), json));
}
