using System.Threading;

namespace Benchmarks;

/// <summary>The figures that are taken from outside the real executable: by its pixels, and from the system.</summary>
internal sealed class Launching(VirtualDisplay display, FullestLevel level, Vector2[] columns, Report report)
{
    private const int Starts = 7;

    public void Measure()
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => TimeStart()).ToList();
        report.AtMost($"process start to the first picture, median of {Starts}", starts.Select(start => start.Picture).Median(), 0.6, "s");
        report.AtMost("process start to a cube lifted by a click, median", starts.Select(start => start.Click).Median(), 2, "s");
        report.AtMost("resident memory at its peak, playing a level to its win", PeakMemory() / 1e6, 300, "MB");
    }

    /// <summary>The pointer clicks on a column from the start, until a cube shows the outline of a lifted one.</summary>
    private (double Picture, double Click) TimeStart()
    {
        Patience.Until(() => !ShowsPicture(), "an empty screen");
        var click = $"{PointAt(level.Solution[0].From)} click --repeat 1000 --delay 40 1";
        using var pointer = new ChildProcess([$"DISPLAY={display.Name}", "xdotool", .. click.Split(' ')]);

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

        display.Do("sleep 4");
        return File.ReadAllText(game.DataFile("Progress.json")).Contains($"\"FinishLevelIndex\":-1")
            ? throw new InvalidOperationException("The level was not won")
            : game.Process.PeakMemory;
    }

    private static double SecondsUntil(Func<bool> condition, Stopwatch clock)
    {
        while (!condition())
        {
            Thread.Sleep(clock.Elapsed < Patience.Limit ? 4 : throw new TimeoutException("The game does not show"));
        }

        return clock.Elapsed.TotalSeconds;
    }

    private string PointAt(int column) => $"mousemove {(int)columns[column].X} {960 - (int)columns[column].Y}";

    /// <summary>A window that was only cleared is of one colour.</summary>
    private bool ShowsPicture() => display.Look() is var screen && screen[270, 300] != screen[270, 900];

    private bool ShowsLiftedCube()
    {
        var (screen, x, color) = (display.Look(), (int)columns[level.Solution[0].From].X, Palette.Selected);
        var rgb = ((int)(color.R * 255) << 16) | ((int)(color.G * 255) << 8) | (int)(color.B * 255);
        return Enumerable.Range(200, 600).Any(y => screen.Shows(rgb, x, y));
    }
}
