/*
 * Starts the game as a separate process on the virtual display, works it with xdotool clicks, and
 * reports start-up times and peak memory. Timing goes by pixels: SecondsUntil retakes one shared
 * screenshot until a test on it holds. The column places handed in must fit this level at this
 * display's size, since both the clicks and the search for the outline rely on them.
 */
using System.Threading;

namespace Benchmarks;

/// <summary>The figures that are taken from outside the real executable: by its pixels, and from the system.</summary>
/// <param name="columns">Where the level's columns are on the game's screen.</param>
internal sealed class Launching(VirtualDisplay display, FullestLevel level, Vector2[] columns, Report report)
{
    private const int Starts = 7;

    private readonly Screenshot screen = display.Look();

    public void Measure()
    {
        // ToList runs the starts once; left lazy, the two medians below would each launch the game
        // seven more times.
        var starts = Enumerable.Range(0, Starts).Select(_ => TimeStart()).ToList();
        var (picture, click) = (starts.Select(start => start.Picture), starts.Select(start => start.Click));
        report.AtMost($"process start to the first picture, median of {Starts}", picture.Median(), 0.6, "s");
        report.AtMost($"process start to a cube lifted by a click, median of {Starts}", click.Median(), 2, "s");
        report.AtMost("peak resident memory, playing a level to its win", PeakMemory() / Report.Megabyte, 300, "MB");
    }

    /// <summary>A column is clicked from the start, until its cube shows the outline of a lifted one.</summary>
    private (double Picture, double Click) TimeStart()
    {
        // The picture of the game before must be gone first, or it would count as this one's.
        SecondsUntil(() => !ShowsPicture(), Stopwatch.StartNew());
        var clicking = $"{PointAt(level.LowestColumn)} click --repeat 1000 --delay 50 1";
        // The clicks are under way before the game is, 50 ms apart, so the first one that the game
        // can take is there to be taken.
        using var pointer = new ChildProcess([$"DISPLAY={display.Name}", "xdotool", .. clicking.Split(' ')]);

        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(display, progress: level.Progress);
        var picture = SecondsUntil(ShowsPicture, clock);
        game.WaitForGameplay();
        return (picture, SecondsUntil(ShowsLiftedCube, clock));
    }

    private long PeakMemory()
    {
        using var game = new GameProcess(display, progress: level.Progress);
        game.WaitForGameplay();
        display.Do("sleep 1.5");
        foreach (var (from, to) in level.Solution)
        {
            display.Do($"{PointAt(from)} click 1 {PointAt(to)} click 1 sleep 0.4");
        }

        // Leaves time for the win to reach the progress file, which is read while the game still
        // runs.
        display.Do("sleep 4");
        var progress = File.ReadAllText(game.DataFile("Progress.json"));
        return progress.Contains($"\"FinishLevelIndex\":{SaveData.NoFinishLevel}")
            ? throw new InvalidOperationException("The level was not won")
            : game.Process.PeakMemory;
    }

    /// <summary>
    /// Gives the clock's whole reading, including what passed before the call, so both figures of
    /// TimeStart count from the process start.
    /// </summary>
    private double SecondsUntil(Func<bool> isShown, Stopwatch clock)
    {
        for (screen.Retake(); !isShown(); screen.Retake())
        {
            Thread.Sleep(clock.Elapsed < Patience.Limit ? 4 : throw new TimeoutException("The game does not show"));
        }

        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// The game measures y from the bottom and xdotool from the top: on a screen 960 high, y = 300
    /// becomes 660.
    /// </summary>
    private string PointAt(int column) =>
        $"mousemove {(int)columns[column].X} {screen.Height - (int)columns[column].Y}";

    /// <summary>A window that was only cleared is of one colour.</summary>
    private bool ShowsPicture() => screen[270, 300] != screen[270, 900];

    private bool ShowsLiftedCube()
    {
        var (x, color) = ((int)columns[level.LowestColumn].X, Palette.Selected);
        var rgb = ((int)(color.R * 255) << 16) | ((int)(color.G * 255) << 8) | (int)(color.B * 255);
        // Looks down the column's middle, from y = 200 to 799.
        return Enumerable.Range(200, 600).Any(y => screen.Shows(rgb, x, y));
    }
}
