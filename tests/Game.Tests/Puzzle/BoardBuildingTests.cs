/*
 * Checks how a level description becomes a board, and what happens when it cannot. The first test
 * deals a board from column strings and compares chains, background tiles and heights of the
 * cells. The others start the game with a broken slot or a stored index that is too high, and look
 * at the log, exit code or corrected progress.
 */
namespace Game.Tests;

public sealed class BoardBuildingTests
{
    [Fact]
    public void Chains_count_rows_from_the_bottom_slot_and_the_last_one_listed_holds()
    {
        using var game = GameRun.WithLevel(columns: ["2 4? 8 16", "2 32 _ _", ""], chains: [(2, 64), (0, 128)]);

        Assert.Equal(["2 [4?] [8] [16]", "2 [32]", ""], game.Columns);
        // Cells come bottom first. Row 0, the 16, is under both chains and takes the later 128;
        // rows 1 and 2 take 64; row 3 is above both.
        Assert.Equal([128, 64, 64, 0], game.CellsOf(0).Select(KeyOf));
        Assert.Equal([5, 3, 1], game.Gameplay.CellsColumns.Select(TilesOf));
        // The two empty slots at the bottom count as rows 0 and 1, so the 2 of the second column
        // is in row 3, like that of the first.
        Assert.Equal(HeightOf(game.CellsOf(0)[3]), HeightOf(game.CellsOf(1)[1]));
        BoardAssert.AtRest(game);

        static int KeyOf(int cell) => (int)cell.GetComponent<Cell>().NumberToUnlockChain;
        static int TilesOf(PackedEntity column) => column.Id.GetComponent<CellsColumn>().BackgroundCellsCount;
        static float HeightOf(int cube) => cube.GetComponent<Cube>().CellPositionY;
    }

    [Theory]
    [InlineData("""{ "Type": 10, "Data": null }""", "Cube data is null")]
    [InlineData("""{ "Type": 20, "Data": null }""", "Spawner data is null")]
    [InlineData("""{ "Type": 20, "Data": { "NumbersToSpawn": [] } }""", "Spawner data is empty")]
    public void A_slot_without_its_data_stops_the_game_and_is_named(string slot, string reason)
    {
        var json = $$"""{ "Columns": [{ "Cells": [] }, { "Cells": [{{slot}}] }] }""";
        using var game = GameRun.Launch(run => run.ReplaceLevel(0, json));
        game.ExpectError("Levels/Main/001.json");
        game.ExpectError($"{reason}. Column: 1, Cell: 0");

        game.WaitUntil(() => game.Host.App.ExitCode != 0);

        Assert.Contains(game.LogLines, line => line.Contains("Levels/Main/001.json"));
    }

    [Fact]
    public void A_stored_level_beyond_the_pack_becomes_its_last()
    {
        using var game = GameRun.AtLevel(9999);

        Assert.Equal(Shared<LevelsData>.Get().MaxLevel - 1, game.SaveData.LevelIndex);
    }
}
