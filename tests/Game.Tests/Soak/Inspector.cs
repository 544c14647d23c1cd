using Rules;

namespace Game.Tests.Soak;

/// <summary>Watches a game for the things that must hold however it is played.</summary>
internal sealed class Inspector(GameRun game, Ledger ledger, Tally tally)
{
    /// <summary>Even a monkey finds the restart button in this many frames.</summary>
    private const int LongestLevel = 30_000;

    private static readonly string[] WaysOut = ["Restart", "Close", "Next", "TryAgain"];

    private readonly List<UiRaycastResult> hits = [];
    private App? app;
    private EcsWorld? level;
    private GameplayState lastState;
    private int framesInLevel;
    private int worth;

    /// <summary>The world of a level has been built and not yet taken down.</summary>
    public bool IsLevelRunning => SceneManager.Find<EcsGameplayController>()?.State == EcsControllerState.Ready;

    /// <summary>There are columns, and nothing lies over them.</summary>
    public bool IsBoardOpen =>
        IsLevelRunning && game.IsInLevel && lastState == GameplayState.Gameplay
        && Shared<UiService>.Get().ActiveScreen is null;

    /// <summary>A button that leads on from here, and that a click in its middle would reach.</summary>
    public Button? FindWayOut() => SceneManager.FindAll<Button>().Find(button =>
    {
        if (!WaysOut.Contains(button.Owner.Name) || !button.CanBeClicked || !Shared<UiService>.Get().IsInputEnabled)
        {
            return false;
        }

        UiRaycast.All(GameRun.ScreenPointOf(button), hits);
        return hits is [var top, ..] && top.Graphic.Owner.FindInParents<Button>() == button;
    });

    public void CheckFrame()
    {
        while (game.Host.LogLines.TryDequeue(out var line))
        {
            Assert.True(line.Level != LogLevel.Error, line.Message);
        }

        Assert.True(++framesInLevel < LongestLevel, "The level never ends");
        if (!IsLevelRunning)
        {
            return;
        }

        if (level != game.World)
        {
            StartLevel();
        }

        ledger.CheckFrame();
        var state = game.RuntimeData.GameplayState;
        if (state != lastState && state is GameplayState.Win or GameplayState.Fail)
        {
            tally.Count(state == GameplayState.Win ? "wins" : "losses");
        }

        lastState = state;
    }

    /// <summary>No cube has been lost, doubled or left out of place.</summary>
    public void CheckBoardAtRest()
    {
        ledger.CheckAtRest();
        Assert.True(worth == WorthOf(game.Board), $"{game.Board} was worth {worth} when the level started");
        var columns = Enumerable.Range(0, game.Gameplay.CellsColumns.Count).ToList();
        Assert.Equal(columns.Sum(column => game.CellsOf(column).Length), game.Count<Cell>());
        columns.ForEach(CheckPlaces);
    }

    /// <summary>A merge keeps the sum of the numbers; a cube sent to its target lowers what is wanted.</summary>
    private static int WorthOf(Board board) =>
        board.Columns.SelectMany(column => column).Sum(slot => slot.Number + slot.Queue.Sum())
        - board.Targets.Sum(target => target.Number * target.Count);

    private void CheckPlaces(int column)
    {
        foreach (var (row, cell) in game.CellsOf(column).Index())
        {
            var slot = Shared<CellsLogic>.Get().GetSlotPosition(game.Gameplay.CellsColumns[column].Id, row);
            var position = cell.GetComponent<Transformable>().Transform.Position;
            var isLifted = column == game.Gameplay.SelectedCellsColumnIndex && row == game.CellsOf(column).Length - 1;
            Assert.True(
                isLifted ? Math.Abs(slot.X - position.X) < 0.01f : Vector3.Distance(slot, position) < 0.01f,
                $"Row {row} of column {column} is at {position} instead of {slot} on {game.Board}");
        }
    }

    private void StartLevel()
    {
        if (app != game.Host.App)
        {
            app = game.Host.App;
            ledger.Open();
        }

        (level, framesInLevel, worth) = (game.World, 0, WorthOf(game.Board));
        ledger.StartLevel();
        tally.CountLevel(game.SaveData.LevelNumber);
    }
}
