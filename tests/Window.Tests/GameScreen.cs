namespace Window.Tests;

/// <summary>
/// The game's window as a player clicks it. Places are given in pixels of a window of 360 x 640, which the game's
/// screen fills, and are scaled to the window's real place and size.
/// </summary>
public sealed class GameScreen(VirtualDisplay display, (int X, int Y, int Width, int Height) window)
{
    private const int BoardY = 385;
    private static readonly (int X, int Y) Restart = (79, 34);

    /// <summary>The win screen's button to the next level.</summary>
    public static readonly (int X, int Y) Next = (100, 558);

    /// <summary>A window without a frame round it that fills the display.</summary>
    public GameScreen(VirtualDisplay display)
        : this(display, (0, 0, 360, 640))
    {
    }

    /// <summary>
    /// Plays the level from its start, by clicks on columns in pairs, and says whether it was won. On a busy machine a
    /// click may come while a cube still flies, so it may take more than one try.
    /// </summary>
    public bool TryToWin(int[] columnX, int[] solution)
    {
        if (ShowsNextButton())
        {
            return true;
        }

        Click(Restart);
        display.Do("sleep 2.5");
        foreach (var move in solution.Chunk(2))
        {
            Click((columnX[move[0]], BoardY));
            display.Do("sleep 0.2");
            Click((columnX[move[1]], BoardY));
            display.Do("sleep 0.6");
        }

        display.Do("sleep 2");
        return ShowsNextButton();
    }

    public void Click((int X, int Y) point)
    {
        var (x, y) = OnDisplay(point);
        display.Do($"mousemove {x} {y} click 1");
    }

    private bool ShowsNextButton()
    {
        var (x, y) = OnDisplay(Next);
        var pixel = display.Look()[x, y];
        return (byte)(pixel >> 8) > 160 && (byte)(pixel >> 16) < 128 && (byte)pixel < 128;
    }

    private (int X, int Y) OnDisplay((int X, int Y) point) =>
        (window.X + (point.X * window.Width / 360), window.Y + (point.Y * window.Height / 640));
}
