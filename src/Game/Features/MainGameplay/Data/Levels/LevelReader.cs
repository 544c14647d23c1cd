using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace OurCode;

/// <summary>
/// Reads a level file, and says where it is wrong: by line when it is not JSON of the right shape, and otherwise by a
/// path such as <c>$.Columns[1].Cells[0]</c>, which counts as the file does. A slot that lacks its data or its numbers
/// is let through: the board reports it when the level is built.
/// </summary>
internal sealed class LevelReader(TextAsset file)
{
    /// <summary>The level, with the bottom slot of each column first.</summary>
    public LevelData Read()
    {
        var level = Parse();
        level.SourcePath = file.Path;
        CheckEach(level.Columns, "$.Columns", CheckColumn);
        CheckBoard(level.Columns);
        CheckTargets(level.Targets);
        CheckEach(level.Chains, "$.Chains", (chain, at) => CheckNumber(chain.NumberToUnlock, $"{at}.NumberToUnlock"));
        level.Columns.ForEach(column => column.Cells.Reverse());
        return level;
    }

    private LevelData Parse()
    {
        try
        {
            return JsonSerializer.Deserialize<LevelData>(file.Text) ?? throw Invalid("$", "It is null.");
        }
        catch (JsonException exception)
        {
            throw Invalid($"line {exception.LineNumber + 1} ({exception.Path})", Reason(exception));
        }
    }

    private void CheckColumn(LevelCellsColumnData column, string place)
    {
        string? emptySlot = null;
        CheckEach(column.Cells, $"{place}.Cells", (cell, at) =>
        {
            if (!CheckSlot(cell, at))
            {
                emptySlot = at;
            }
            else if (emptySlot is not null)
            {
                throw Invalid(emptySlot, "An empty slot stands above a cell.");
            }
        });
    }

    /// <summary>A board without cells has no move, so it would be lost before the player saw it.</summary>
    private void CheckBoard(List<LevelCellsColumnData> columns)
    {
        if (!columns.Exists(column => column.Cells.Count > 0))
        {
            throw Invalid("$.Columns", "No column holds a cell.");
        }
    }

    /// <summary>False for an empty slot.</summary>
    private bool CheckSlot(LevelCellData cell, string place)
    {
        switch (cell.Type)
        {
            case CellType.Cube:
                var number = ReadData<LevelCubeData>(cell, place)?.Number;
                if (number is { } cube and not CubeNumber.None)
                {
                    CheckNumber(cube, $"{place}.Data.Number");
                }

                return number != CubeNumber.None;
            case CellType.Spawner:
                var numbers = ReadData<LevelSpawnerData>(cell, place)?.NumbersToSpawn ?? [];
                CheckEach(numbers, $"{place}.Data.NumbersToSpawn", CheckNumber);
                return true;
            default:
                throw Invalid($"{place}.Type", $"{cell.Type:D} is neither 10 (a cube) nor 20 (a spawner).");
        }
    }

    private T? ReadData<T>(LevelCellData cell, string place)
        where T : class
    {
        try
        {
            return cell.ReadData<T>();
        }
        catch (JsonException exception)
        {
            throw Invalid($"{place}.Data{exception.Path?.TrimStart('$')}", Reason(exception));
        }
    }

    /// <summary>A level whose targets ask for nothing would be won before the player saw it.</summary>
    private void CheckTargets(List<LevelTargetData> targets)
    {
        HashSet<CubeNumber> seen = [];
        CheckEach(targets, "$.Targets", (target, at) =>
        {
            CheckNumber(target.Number, $"{at}.Number");
            if (!seen.Add(target.Number))
            {
                throw Invalid($"{at}.Number", $"{target.Number:D} is already a target.");
            }

            if (target.Count < 1)
            {
                throw Invalid($"{at}.Count", $"A target asks for at least one cube, not {target.Count}.");
            }
        });

        if (targets.Count == 0)
        {
            throw Invalid("$.Targets", "A level needs at least one target.");
        }
    }

    private void CheckNumber(CubeNumber number, string place)
    {
        if (number == CubeNumber.None || !Enum.IsDefined(number))
        {
            throw Invalid(place, $"No cube has the number {number:D}.");
        }
    }

    private void CheckEach<T>([NotNull] List<T>? items, string place, Action<T, string> check)
    {
        foreach (var (index, item) in (items ?? throw Invalid(place, "It is null.")).Index())
        {
            var at = $"{place}[{index}]";
            check(item ?? throw Invalid(at, "It is null."), at);
        }
    }

    // The reader's own account of the place counts lines from 0, which would only mislead.
    private static string Reason(JsonException exception) => exception.Message.Split(" Path: ")[0];

    private EngineException Invalid(string place, string reason) =>
        new($"Level file \"{file.Path}\" is not valid at {place}. {reason}") { File = file.Path };
}
