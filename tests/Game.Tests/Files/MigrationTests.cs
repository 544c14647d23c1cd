/*
 * Checks how SaveDataMigrator brings a stored record up to date, and what happens when a step
 * resets, fails or is misnumbered. Load writes a small save file with a chosen migration number
 * and reads it back through a SaveDataService built on the given steps. Each Step appends its own
 * number to LevelIndex, so the final value tells which steps ran and in what order.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Tests.Files;

public sealed class MigrationTests : IDisposable
{
    private readonly EmptyStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A record stored at 1 skips step 1, then its index goes from 0 to 0 * 10 + 2 = 2 and on to 2
    /// * 10 + 3 = 23. At 3 no step is left, so the index stays 0 and the time of the last run stays
    /// unset.
    /// </summary>
    [Theory]
    [InlineData(0, 123)]
    [InlineData(1, 23)]
    [InlineData(3, 0)]
    public void A_record_gets_the_steps_it_has_not_had(int storedNumber, int expectedTrace)
    {
        var data = Load(storedNumber, new Step(1), new Step(2), new Step(3));

        Assert.Equal((expectedTrace, 3), (data.LevelIndex, data.MigrationNumber));
        Assert.Equal(storedNumber < 3 ? Time.UtcNow : default, data.MigrationRanLastTimeUtc);
    }

    [Fact]
    public void A_step_passes_over_the_records_it_ignores() =>
        Assert.Equal(3, Load(1, new Step(1), new Step(2) { MigrationNumbersToIgnore = { 1 } }, new Step(3)).LevelIndex);

    [Fact]
    public void A_step_that_asks_for_a_reset_ends_the_migration()
    {
        var data = Load(0, new Step(1) { Outcome = _ => new MigrationResult(null, IsNeedToReset: true) }, new Step(2));

        // The new record takes the newest number, 2, although step 2 left no trace, so a later
        // load has no step left to apply to it.
        Assert.Equal((0, 2), (data.LevelIndex, data.MigrationNumber));
        Assert.Contains("Need to reset save data. Result migration number: 1.", stage.LogLines);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void A_step_that_fails_is_named()
    {
        var data = Load(0, new Step(1), new Step(2) { Outcome = _ => throw new FormatException("Oops") });

        // Step 1 had left 1 and step 2 had written 12 before it threw, yet neither trace reaches
        // the loaded record.
        Assert.Equal(0, data.LevelIndex);
        Assert.Equal(
            ["Cannot migrate save file. Exception: Migration failed. Result migration number: 2. Exception: Oops"],
            stage.Errors);
    }

    /// <summary>
    /// The first step has number 1 and version 1. A follower numbered 3 or 1 breaks the sequence
    /// (code 1), version 0 falls below the first one's (code 4) and version 2 rises above it (code
    /// 5).
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 0, 4)]
    [InlineData(2, 2, 5)]
    public void Steps_out_of_order_are_refused(int secondNumber, int secondVersion, int code)
    {
        var error = Assert.Throws<EngineException>(
            () => new SaveDataMigrator(new Step(1), new Step(secondNumber, secondVersion)));

        Assert.Equal($"Something wrong with save migrations. Shutting down. Error code: {code}", error.Message);
    }

    private static SaveData Load(int storedNumber, params SaveDataMigration[] steps)
    {
        var service = new SaveDataService(new SaveDataMigrator(steps));
        service.Init();
        var data = new { Version = 1, MigrationNumber = storedNumber, LevelIndex = 0 };
        File.WriteAllText(service.PathToSaveFile, JsonSerializer.Serialize(new { Data = data }));
        return service.Load();
    }

    /// <summary>Leaves its trace by appending its number to the digits of the level index.</summary>
    private sealed class Step(int number, int version = 1) : SaveDataMigration
    {
        public override int ResultMigrationNumber => number;

        public override int ResultSaveFormatVersion => version;

        public Func<JsonNode, MigrationResult> Outcome { get; init; } = data => new MigrationResult(data);

        public override MigrationResult Run(JsonNode data, JsonSerializerOptions serializer)
        {
            data["LevelIndex"] = ((int)data["LevelIndex"]! * 10) + number;
            return Outcome(data);
        }
    }
}
