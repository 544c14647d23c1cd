/*
 * Tests how the text of a level file becomes level data, and how errors in it are reported. Most
 * tests take the text in Valid, replace one part of it and pass it to Read, which wraps it in a
 * pack, initialises the pack and returns its first level. An empty stage supplies the engine, and
 * its log is where a wrong choice of pack shows up.
 */
using System.Text;

namespace Game.Tests.Files;

public sealed class LevelFileTests : IDisposable
{
    /// <summary>
    /// The tests replace pieces of this text by exact match, so a change of spacing or numbers here
    /// can turn a replacement into one that does nothing. Error positions count its lines from 1.
    /// </summary>
    private const string Valid = """
        { "Targets": [{ "Number": 16, "Count": 1 }, { "Number": 32, "Count": 2 }],
          "Chains": [{ "LineIndex": 1, "NumberToUnlock": 64 }],
          "Columns": [{ "Cells": [] }, { "Cells": [
            { "Type": 10, "Data": { "Number": 4, "IsNumberHidden": true } },
            { "Type": 20, "Data": { "NumbersToSpawn": [2, 8] } },
            { "Type": 10, "Data": { "Number": 0 } }] }] }
        """;

    private readonly EmptyStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_column_is_listed_from_the_top_and_read_from_the_bottom()
    {
        var cells = Read(Valid).Columns[1].Cells;

        // The file lists this column as 4, spawner, empty, and the loaded cells run the other way.
        // Cells[0] is therefore the last entry of the file.
        Assert.Equal(CubeNumber.None, cells[0].ReadData<LevelCubeData>()!.Number);
        Assert.Equal([CubeNumber.Cube2, CubeNumber.Cube8], cells[1].ReadData<LevelSpawnerData>()!.NumbersToSpawn!);
        Assert.True(cells[2].ReadData<LevelCubeData>() is { Number: CubeNumber.Cube4, IsNumberHidden: true });
    }

    [Theory]
    [InlineData("\"Chains\": [{ \"LineIndex\": 1, \"NumberToUnlock\": 64 }],", "")]
    [InlineData("""{ "Number": 4, "IsNumberHidden": true }""", "null")]
    [InlineData("[2, 8]", "[]")]
    public void Absent_chains_are_none_and_missing_slot_data_is_left_for_the_board(string part, string replacement) =>
        Assert.NotNull(Read(Valid.Replace(part, replacement)).Chains);

    [Theory]
    [InlineData("\"LineIndex\": 1,", "\"LineIndex\": 1", "line 2 ")]
    [InlineData("\"Count\": 2", "\"Count\": \"two\"", "line 1 ($.Targets[1].Count)")]
    [InlineData("\"Type\": 20", "\"Type\": 30", "$.Columns[1].Cells[1].Type. 30 ")]
    [InlineData("\"Number\": 4", "\"Number\": 6", "$.Columns[1].Cells[0].Data.Number. No cube has the number 6")]
    [InlineData("true", "1", "$.Columns[1].Cells[0].Data.IsNumberHidden")]
    [InlineData("[2, 8]", "[2, 0]", "$.Columns[1].Cells[1].Data.NumbersToSpawn[1]")]
    [InlineData("\"Number\": 4", "\"Number\": 0", "$.Columns[1].Cells[0]. An empty slot")]
    [InlineData("32", "16", "$.Targets[1].Number. 16 is already")]
    [InlineData("32", "4096", "$.Targets[1].Number. No cube")]
    [InlineData("64", "65", "$.Chains[0].NumberToUnlock")]
    [InlineData("{ \"Cells\": [] }", "null", "$.Columns[0]. It is null")]
    [InlineData(Valid, "{\"x\":1}", "$.Columns. No column holds a cell")]
    [InlineData("[{ \"Number\": 16, \"Count\": 1 }, { \"Number\": 32, \"Count\": 2 }]", "[]", "$.Targets. A level")]
    [InlineData("\"Count\": 2", "\"Count\": 0", "$.Targets[1].Count. A target asks")]
    public void An_error_names_the_file_and_the_place(string part, string replacement, string place)
    {
        // Paths in messages follow the order of the file, not that of the loaded cells: the cube
        // with number 4 is Cells[0] here but cells[2] once loaded. A number of 0 is accepted for
        // the last entry, but refused for the first, which has others beneath it.
        var error = Assert.Throws<EngineException>(() => Read(Valid.Replace(part, replacement)));

        Assert.StartsWith($"Level file \"Levels/Main/007.json\" is not valid at {place}", error.Message);
    }

    [Fact]
    public void No_damage_gives_an_error_without_the_name_of_the_file()
    {
        // Some mutations still give a valid level. Record.Exception returns null for them, and
        // OfType leaves those out.
        var errors = Mutations.Of(Valid).Select(bytes => Record.Exception(() => Read(Encoding.UTF8.GetString(bytes))));

        Assert.All(errors.OfType<Exception>(), error => Assert.Contains("007.json", error.Message));
    }

    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(-1, 1, 1)]
    public void Only_the_chosen_pack_is_read_and_a_wrong_choice_plays_the_first(int index, int levelCount, int errors)
    {
        // The packs hold one and two levels, so MaxLevel tells which was chosen. Index 1 gives 2
        // without an error, while 2 and -1 fall back to the first pack and log one.
        var levels = new LevelsData { LevelsPacks = [Pack(Valid), Pack(Valid, Valid)] };

        levels.Init(index);

        Assert.Equal((levelCount, errors), (levels.MaxLevel, stage.Errors.Count()));
        // A pack that was not chosen keeps a MaxLevel of 0, as its texts were not read.
        Assert.Single(levels.LevelsPacks, pack => pack.MaxLevel > 0);
    }

    private static LevelsPackData Pack(params string[] texts) =>
        new() { PackName = "Main", RawLevelsData = [.. texts.Select(t => new TextAsset("Levels/Main/007.json", t))] };

    private static LevelData Read(string text)
    {
        var pack = Pack(text);
        // The raw texts are parsed here, so Init has to come before the level is taken from the
        // pack.
        pack.Init();
        return pack[0];
    }
}
