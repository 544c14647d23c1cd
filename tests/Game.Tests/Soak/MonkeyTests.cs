/*
 * Lets a random player loose on launched games, one per seed, under the eye of an inspector and a
 * ledger. The seed decides the level pack, the starting level, the savings and the random numbers,
 * so a failing seed can be played again. One tally is shared by all the runs, and the checks at
 * the end read it.
 */
using Xunit.Abstractions;

namespace Game.Tests.Soak;

[Trait("Category", "Soak")]
public sealed class MonkeyTests(ITestOutputHelper output)
{
    /// <summary>A new player, one about to get the boosters, and so on to the last levels of the pack.</summary>
    private static readonly float[] ShareOfPackPlayed = [0, 0.05f, 0.97f, 0.3f, 0.6f];

    [Fact]
    public void Random_play_raises_no_error_never_traps_the_player_and_keeps_the_books()
    {
        var tally = new Tally();

        Assert.All(Enumerable.Range(0, SoakSize.Of(quick: 3, full: 20)), seed =>
        {
            // Seeds 2, 5, 8 and so on start rich, so even the quick run of seeds 0 to 2 has one
            // player with savings.
            var savings = seed % 3 == 2 ? 20_000 : 0;
            using var game = Launch(seed, savings);
            var inspector = new Inspector(game, new Ledger(game, savings, tally), tally);
            new Monkey(game, seed, inspector, tally).Play(frames: SoakSize.Of(quick: 15_000, full: 50_000));
        });

        output.WriteLine(tally.ToString());
        string[] essentials = ["wins", "losses", "claims", "boosters from stock", "boosters bought", "checked moves"];
        Assert.All(essentials, name => Assert.True(tally[name] > 0, $"The monkey had no {name}:\n{tally}"));
    }

    private static GameRun Launch(int seed, int savings) => GameRun.Launch(hasTutorial: true, arrange: game =>
    {
        // Even seeds play pack 0 and odd ones pack 1. Seed 2 starts 97% of the way into
        // Levels/Main: with 100 files, at index 97.
        var (packIndex, folder) = seed % 2 == 0 ? (0, "Levels/Main") : (1, "Levels/Alternate");
        var levelIndex = (int)(ShareOfPackPlayed[seed % ShareOfPackPlayed.Length] * game.Host.Files.List(folder).Count);
        game.Host.RandomSeed = seed;
        File.WriteAllText(game.DataFile("RemoteConfig.json"), $$"""{"levels_pack_index":{{packIndex}}}""");
        File.WriteAllText(game.DataFile("Progress.json"), $$$"""
            {"Data":{"Version":1,"LevelIndex":{{{levelIndex}}},"Resources":[{"ResourceType":1,"Count":{{{savings}}}}]}}
            """);
    });
}
