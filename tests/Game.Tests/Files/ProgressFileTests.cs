/*
 * Checks that SaveDataService reads and writes the progress file without losing what a player had.
 * The tests write text or damaged bytes to the save path, load them through one initialised
 * service, and then look at the record, the log and the files on disk. A file that cannot be used
 * must end up beside the save path under a ".bad" name, while the caller gets a new record that
 * can be saved.
 */
using System.Text.Json;

namespace Game.Tests.Files;

public sealed class ProgressFileTests : IDisposable
{
    /// <summary>
    /// Tests edit this text with string.Replace, which changes nothing when the fragment is absent,
    /// so the sample must keep the exact spelling of the fragments they look for.
    /// </summary>
    private static readonly string Stored = SampleFiles.Progress;

    private readonly EmptyStage stage = new();
    private readonly SaveDataService service = new();

    public ProgressFileTests() => service.Init();

    /// <summary>
    /// Inside this class the simple name Path means this property and hides System.IO.Path.
    /// </summary>
    private string Path => service.PathToSaveFile;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_file_is_written_back_exactly_as_it_was_read()
    {
        // The saved text must equal the sample again, so the altered LevelNumber must not be
        // carried over and the unknown field must be dropped.
        var data = Load(Stored.Replace("\"LevelNumber\":12", "\"LevelNumber\":99,\"Unknown\":[1]"));
        data.NarrativeProgress.CompletedSequencesIds.Add(SequenceId.SecondLevel);

        service.Save(data);

        Assert.Equal(Stored, File.ReadAllText(Path));
        Assert.Equal([Path], Directory.GetFiles(Application.DataFolder));
    }

    [Theory]
    [InlineData("""{"Data":{"Vers""", "Can't read save file. ")]
    [InlineData("""{"Data":{"Version":1,"LevelIndex":"far"}}""", "Can't read save file. ")]
    [InlineData("[1]", "Cannot parse save file")]
    [InlineData("""{"Data":{"LevelIndex":5}}""", "Cannot migrate save file. Exception: ")]
    [InlineData("""{"Data":{"Version":0,"LevelIndex":5}}""", null)]
    [InlineData("""{"Data":{"Version":2,"LevelIndex":5}}""", null)]
    [InlineData("{}", null)]
    public void A_file_that_cannot_be_used_gives_a_new_record_and_survives_the_next_save(string text, string? error)
    {
        // The name ".bad" is taken beforehand, so the rejected file has to go to ".bad.1" and
        // leave the earlier one untouched.
        File.WriteAllText($"{Path}.bad", "an earlier one");

        var data = Load(text);
        service.Save(data);

        Assert.Equal((1, 0, -1), (data.Version, data.LevelIndex, data.FinishLevelIndex));
        // Only the start of each error is compared, since the rest carries exception details. Rows
        // with a null error must log none: a record of version 0 or 2, or without data, is set
        // aside quietly.
        Assert.Equal(error is null ? [] : [error], stage.Errors.Select(line => line[..(error?.Length ?? 0)]));
        Assert.Equal("an earlier one", File.ReadAllText($"{Path}.bad"));
        Assert.Equal(text, File.ReadAllText($"{Path}.bad.1"));
    }

    [Theory]
    [InlineData("5")]
    [InlineData("true")]
    [InlineData("""{"Key":"x"}""")]
    [InlineData("[null]")]
    public void Whatever_the_key_holds_the_record_is_read(string key)
    {
        var data = Load(Stored.Replace("\"Key\":\"\"", $"\"Key\":{key}"));

        Assert.Equal(11, data.LevelIndex);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void Nulls_and_nonsense_are_dropped_and_the_rest_is_kept()
    {
        // Bad values fall back one by one: "NaN" becomes 0, finish index -8 becomes -1 and count
        // -4 becomes 0. List entries that are null, have the unknown type 9 or lack a type are
        // left out.
        var data = Load("""
            {"Data":{"Version":1,"LevelIndex":7,"NarrativeProgress":null,"OpenedBoosters":null,"TotalPlayTime":"NaN",
            "Resources":[null,{"ResourceType":9,"Count":1},{"ResourceType":1,"Count":30}],"FinishLevelIndex":-8,
            "Boosters":[{"BoosterType":20,"Count":-4},null,{"Count":2}]}}
            """);

        Assert.Equal((7, -1, 0f), (data.LevelIndex, data.FinishLevelIndex, data.TotalPlayTime));
        Assert.Equal([new(ResourceType.Gold, 30)], data.Resources);
        Assert.Equal([new(BoosterType.ExtraColumn, 0)], data.Boosters);
        Assert.Empty(data.OpenedBoosters);
        Assert.Empty(data.NarrativeProgress.CompletedSequencesIdsList);
    }

    [Fact]
    public void A_damaged_file_is_either_read_or_kept_aside_and_the_record_can_always_be_saved()
    {
        foreach (var damaged in Mutations.Of(Stored))
        {
            File.WriteAllBytes(Path, damaged);

            var data = service.Load();

            // This has to be read before Save, which adds its own lines to the log.
            var isRead = stage.LogLines.Last() == "Save file loaded";
            Assert.Equal(damaged, File.ReadAllBytes(isRead ? Path : $"{Path}.bad"));
            // With the name free again, the next damaged file lands in ".bad" and not in ".bad.1".
            File.Delete($"{Path}.bad");
            service.Save(data);
            Assert.Equal("Save file written successfully", stage.LogLines.Last());
        }
    }

    [Fact]
    public void A_big_number_is_stored_as_its_two_parts()
    {
        var options = new JsonSerializerOptions { Converters = { new BigDoubleConverter() } };
        const string Text = """{"Mantissa":1.5,"Exponent":400}""";

        // 15e399 is normalised to 1.5e400, so the mantissa is stored as 1.5 and the exponent as
        // 400.
        Assert.Equal(Text, JsonSerializer.Serialize(new BigDouble(15, 399), options));
        Assert.Equal([new(1.5, 400), 0], JsonSerializer.Deserialize<BigDouble[]>($"[{Text},null]", options)!);
    }

    private SaveData Load(string text)
    {
        File.WriteAllText(Path, text);
        return service.Load();
    }
}
