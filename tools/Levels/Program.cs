// The level author's command: solves and rates level files, and deals candidates. See docs/authoring.md.

using System.Text.Json;
using Levels;

// Failures the catch filter names end as one line on stderr and exit code 1; other exceptions
// escape with their stack trace.
try
{
    return args switch
    {
        ["rate", .. var paths] when paths.Length > 0 => Rate(paths),
        ["make", var sketch, var wins, var seed]
            when int.TryParse(wins, out var percent) && percent is >= 0 and <= 100 && int.TryParse(seed, out var number)
            => Make(sketch, percent, number),
        _ => Fail("""
            Usage:
              rate FILE|FOLDER...       solve and rate levels
              make FILE PERCENT SEED    print the level with new numbers, which a careless player wins that often
            """),
    };
}
catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
{
    return Fail(error.Message);
}

// Levels load one at a time, so an unreadable file ends the run after the earlier ratings are
// printed. An unwinnable level doesn't stop it, but makes the exit code 1.
static int Rate(string[] paths)
{
    var areAllSolved = true;
    foreach (var file in paths.SelectMany(LevelFiles))
    {
        var level = Load(file);
        var line = Solver.Solve(level);
        var careless = Rating.Careless(level);
        Console.WriteLine($"{file}: {level}");
        Console.WriteLine(
            $"  careless {careless.Wins:0.0%}, careful {Rating.Careful(level).Wins:0%}, stalls {careless.Stalls:0.0%}");
        Console.WriteLine(line is null ? "  cannot be won" : $"  won in {line.Count}: {string.Join(' ', line)}");
        areAllSolved &= line is not null;
    }

    return areAllSolved ? 0 : 1;
}

static int Make(string sketch, int percent, int seed)
{
    // Dividing by 100.0 keeps the fraction: 35 gives 0.35, where integer division would give 0.
    var level = new Dealer(Load(sketch), percent / 100.0, seed).Deal();
    // Deal returns its best attempt even when flaws remain, so only the solver's search shows that
    // a win exists.
    if (Solver.Solve(level) is null)
    {
        return Fail("No deal could be won. Try another seed, or a sketch with more room.");
    }

    Console.Write(level.ToJson());
    return 0;
}

// Subfolders are not searched. A path that is no folder passes through unchecked, so a missing
// file fails only in Load.
static IEnumerable<string> LevelFiles(string path) =>
    Directory.Exists(path) ? Directory.GetFiles(path, "*.json").Order() : [path];

static Level Load(string file)
{
    try
    {
        return Level.Load(file);
    }
    catch (Exception error) when (error is JsonException or InvalidOperationException)
    {
        // Rethrown as a type that the outer catch handles, with the file's name added.
        throw new InvalidDataException($"{file}: {error.Message}", error);
    }
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
