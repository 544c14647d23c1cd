/*
 * Upgrades the JSON tree of a stored record step by step, before anything turns it into a typed
 * object. The constructor checks the list of steps, so RunMigrations can rely on their numbers
 * rising by one from 1. RunMigrations works on a clone and hands each step's tree to the next,
 * while RunIfDue skips what the record has already had and stamps it after each success. A step
 * can end the run by asking for a reset, and a step that throws ends it with an EngineException.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace OurCode;

/// <summary>Takes the tree of a stored progress record through the migration steps that it has not had yet.</summary>
public sealed class SaveDataMigrator
{
    private const string VersionKey = nameof(SaveData.Version);
    private const string NumberKey = nameof(SaveData.MigrationNumber);

    private readonly SaveDataMigration[] migrations;

    /// <param name="migrations">Numbered 1, 2, 3 and so on; the last gives the current format version.</param>
    public SaveDataMigrator(params SaveDataMigration[] migrations)
    {
        // Has to be set before the check below, which reads the field.
        this.migrations = migrations;
        if (CheckMigrationErrors() is var code and not MigrationErrorCode.None)
        {
            Application.Quit();
            // The throw keeps a migrator with a bad list from ever being constructed, even if Quit
            // returns.
            throw new EngineException($"Something wrong with save migrations. Shutting down. Error code: {code:D}");
        }
    }

    /// <summary>
    /// The last number is also the highest, since the constructor accepts only steps in order. A
    /// new record is given this number, so no step is due for it later.
    /// </summary>
    public int MaxResultMigrationNumber => migrations.LastOrDefault()?.ResultMigrationNumber ?? 0;

    /// <summary>Leaves the source as it is. A record that is missing, or from a newer game, is to be reset.</summary>
    public MigrationResult RunMigrations(JsonNode? source, JsonSerializerOptions serializer)
    {
        // The null test has to come first, because VersionOf looks inside the tree. A tree without
        // a version is not reset here: VersionOf throws, and the caller has to handle it.
        if (source is null || VersionOf(source) > SaveDataService.CurrentSaveFormatVersion)
        {
            return new MigrationResult(null, IsNeedToReset: true);
        }

        var result = new MigrationResult(source.DeepClone());
        foreach (var migration in migrations)
        {
            // Data is present on each pass, because the loop stops as soon as a step asks for a
            // reset.
            result = RunIfDue(migration, result.Data!, serializer);
            if (result.IsNeedToReset)
            {
                Log.Info($"Need to reset save data. Result migration number: {migration.ResultMigrationNumber}.");
                break;
            }
        }

        var (from, to) = (source[VersionKey], result.Data?[VersionKey]);
        Log.Info($"Save data migration is completed. Source version: {from}, result version: {to}");
        return result;
    }

    /// <summary>Steps that count up from 1 can neither repeat a number nor miss one, so one test covers all.</summary>
    public MigrationErrorCode CheckMigrationErrors()
    {
        // With no steps, this minimum is itself compared with the current version, so an empty
        // list passes only while the two are equal. Two steps may share a version, but versions 2
        // and then 1 give TooEarlySaveFormatVersion.
        var version = SaveDataService.MinSaveFormatVersion;
        foreach (var (index, migration) in migrations.Index())
        {
            if (migration.ResultMigrationNumber != index + 1)
            {
                return MigrationErrorCode.UnexpectedMigrationNumber;
            }

            if (migration.ResultSaveFormatVersion < version)
            {
                return MigrationErrorCode.TooEarlySaveFormatVersion;
            }

            version = migration.ResultSaveFormatVersion;
        }

        return version == SaveDataService.CurrentSaveFormatVersion
            ? MigrationErrorCode.None
            : MigrationErrorCode.CurrentSaveFormatVersionNotSynced;
    }

    private static int VersionOf(JsonNode data) =>
        (int?)data[VersionKey] ?? throw new JsonException($"The record has no \"{VersionKey}\"");

    private static MigrationResult RunIfDue(
        SaveDataMigration migration, JsonNode data, JsonSerializerOptions serializer)
    {
        // Read afresh for each step, so it shows what the step before has stamped. A record
        // without a number counts as 0 and is due for step 1; one at 2 skips steps 1 and 2 and
        // runs 3.
        var number = (int?)data[NumberKey] ?? 0;
        if (number >= migration.ResultMigrationNumber || migration.MigrationNumbersToIgnore.Contains(number))
        {
            return new MigrationResult(data);
        }

        var result = Run(migration, data, serializer);
        if (!result.IsNeedToReset)
        {
            // A step that does not ask for a reset must return a tree, since the stamps are
            // written into it. They overwrite any version or number that the step has set itself.
            result.Data![VersionKey] = migration.ResultSaveFormatVersion;
            result.Data[NumberKey] = migration.ResultMigrationNumber;
            result.Data[nameof(SaveData.MigrationRanLastTimeUtc)] = Time.UtcNow;
            Log.Info($"Successfully migrated from {number} to {migration.ResultMigrationNumber}");
        }

        return result;
    }

    private static MigrationResult Run(SaveDataMigration migration, JsonNode data, JsonSerializerOptions serializer)
    {
        try
        {
            return migration.Run(data, serializer);
        }
        catch (Exception exception)
        {
            var number = migration.ResultMigrationNumber;
            // Adds the number of the failed step to the message and keeps the first exception as
            // the inner one.
            throw new EngineException(
                $"Migration failed. Result migration number: {number}. Exception: {exception.Message}", exception);
        }
    }
}
