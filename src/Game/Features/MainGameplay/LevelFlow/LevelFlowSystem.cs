/*
 * Runs a level from its start to its outcome, then hands over to the next. Init settles a reward
 * left from an earlier win, counts the attempt and opens play; Run then refreshes the board's
 * flags, judges the board and serves requests to switch level. GameplayState steers it all: the
 * board is judged only in Gameplay, and Restarting tells the next Init to count a further attempt.
 * A win is stored in the save as a reward and a following level, which CollectFinishedLevel picks
 * up at a later start if the mark is still there.
 */
namespace OurCode;

/// <summary>Starts the level, watches the board for a loss or a win, and leads on to the level that follows.</summary>
public sealed partial class LevelFlowSystem : IInitSystem, IRunSystem
{
    /// <summary>The right-hand burst of confetti, just below the screen. The left-hand one mirrors it.</summary>
    private static readonly Vector3 ConfettiPosition = new(6, -13, 0);

    private readonly GameController gameController = null!;
    private readonly LevelsData levelsData = null!;
    private readonly EconomicsData economicsData = null!;
    private readonly UiData uiData = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly UiService uiService = null!;
    private readonly GameAnalyticsService analyticsService = null!;
    private readonly CellsLogic cellsLogic = null!;
    private readonly EcsWorld world = null!;
    private readonly Query<Cube>.Without<FlyingToTarget> playableCubes = null!;
    private readonly Query<Cube, FlyingToColumn> cubesFlyingToColumn = null!;
    private readonly Query<ChangeLevelRequest> changeLevelQuery = null!;
    private readonly Query<NextLevelRequest> nextLevelQuery = null!;
    private readonly Query<RestartLevelRequest> restartQuery = null!;
    private readonly Query<UndoRequest> undoQuery = null!;
    private readonly Query<AddExtraColumnRequest> extraColumnQuery = null!;
    private readonly EcsPool<ChangeLevelRequest> changeLevelRequests = null!;

    /// <summary>
    /// Both lists are reused by each comparison. They must stay separate, as the first is still
    /// read while the second is refilled for every other column.
    /// </summary>
    private readonly List<int> firstColumnNumbers = [];
    private readonly List<int> secondColumnNumbers = [];

    private RuntimeGameplayStateData Gameplay => runtimeData.Gameplay;

    /// <summary>
    /// Made anew at each use, so it takes the level number that the save holds at that moment.
    /// </summary>
    private LevelAnalytics Analytics => new(analyticsService, saveData.LevelNumber);

    /// <summary>After the last level of the pack comes the first.</summary>
    private int NextLevelIndex => saveData.LevelIndex + 1 < levelsData.MaxLevel ? saveData.LevelIndex + 1 : 0;

    public void Init()
    {
        // Has to run before the tracking below, because it may change the level that the save
        // points to.
        CollectFinishedLevel();
        if (runtimeData.GameplayState == GameplayState.Restarting)
        {
            // The reset before a restart keeps the count, so a second try goes from 1 to 2.
            Gameplay.LevelAttemptsCount++;
            Analytics.TrackRestart(Gameplay.LevelAttemptsCount);
        }
        else
        {
            Gameplay.LevelAttemptsCount = 1;
            Analytics.TrackStart();
        }

        // Set only after the branch above has read whether this is a restart.
        runtimeData.GameplayState = GameplayState.Gameplay;
    }

    public void Run()
    {
        // A cleared board has no columns, which IsNoMoreMoves would take for a loss.
        if (isLevelCleared)
        {
            return;
        }

        // Both flags are refreshed before the board is judged, since IsNoMoreMoves relies on the
        // second.
        Gameplay.HasPlayableCubes = !playableCubes.IsEmpty();
        Gameplay.IsAnyCubeFlyToColumn = !cubesFlyingToColumn.IsEmpty();
        if (runtimeData.GameplayState == GameplayState.Gameplay)
        {
            Gameplay.LevelPlayTime += Time.UnscaledDelta;
            ProcessGameState();
        }

        // Served in every state, so that the player can also leave a won or lost level. The order
        // sets the priority: once one request has begun a switch, TrySwitch refuses the later
        // ones.
        ProcessChangeLevelRequests();
        ProcessNextLevelRequests();
        ProcessRestartRequests();
    }

    /// <summary>A player who left on the win screen still gets the reward, and goes on to the next level.</summary>
    private void CollectFinishedLevel()
    {
        if (saveData.FinishLevelIndex != SaveData.NoFinishLevel)
        {
            runtimeData.Resources.IncrementResourceValue(ResourceType.Gold, saveData.FinishReward, sendEvent: false);
            // Reward and mark are cleared along with the payment, so the next start doesn't pay
            // again.
            saveData.FinishReward = 0;
            saveData.LevelIndex = saveData.FinishLevelIndex;
            saveData.FinishLevelIndex = SaveData.NoFinishLevel;
        }
    }

    /// <summary>The loss comes first: a merge that leaves no move loses, even if it makes the last target.</summary>
    private void ProcessGameState()
    {
        // An undo or an extra column that has been granted is served before the board is judged.
        if (Gameplay.IsUndoInProcess || !undoQuery.IsEmpty() || !extraColumnQuery.IsEmpty())
        {
            return;
        }

        if (IsNoMoreMoves())
        {
            Fail();
        }
        else if (Gameplay.AreTargetsReached())
        {
            Win();
        }
    }

    private bool IsNoMoreMoves()
    {
        // A cube in the air may open a new move when it lands, so there is no verdict until then.
        if (Gameplay.IsAnyCubeFlyToColumn)
        {
            return false;
        }

        for (var column = 0; column < Gameplay.CellsColumns.Count; column++)
        {
            // Looking only to the left tests each pair once, 6 pairs for 4 columns. That is enough
            // as long as CanMerge answers the same for either order of its numbers.
            if (cellsLogic.CanMoveCubeToEmptyColumn(column) || HasMatchToTheLeft(column))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Each column answers with its highest cube that no chain holds.</summary>
    private bool HasMatchToTheLeft(int column)
    {
        cellsLogic.GetUnlockedCubesValuesInCellsColumn(column, firstColumnNumbers);
        for (var other = 0; other < column; other++)
        {
            cellsLogic.GetUnlockedCubesValuesInCellsColumn(other, secondColumnNumbers);
            // The last number in a list stands for its column; an empty list matches nothing, so a
            // column without a free cube can't offer a merge.
            if (firstColumnNumbers is [.., var first]
                && secondColumnNumbers is [.., var second]
                && cellsLogic.CanMerge((CubeNumber)first, (CubeNumber)second))
            {
                return true;
            }
        }

        return false;
    }

    private void Fail()
    {
        SoundHelper.PlayUiSound(SoundId.LevelFail);
        uiService.ShowScreen(UiScreenType.Fail);
        // Leaving the Gameplay state keeps the next run from judging the same board and failing it
        // again.
        runtimeData.GameplayState = GameplayState.Fail;
        Analytics.TrackFail(Gameplay);
    }

    private void Win()
    {
        SoundHelper.PlayUiSound(SoundId.LevelWin);
        SoundHelper.PlayUiSound(SoundId.Confetti);
        uiService.ShowScreen(UiScreenType.Win);
        runtimeData.GameplayState = GameplayState.Win;
        FireConfetti(side: -1);
        FireConfetti(side: 1);
        Analytics.TrackWin(Gameplay);
        // Stored at once, while LevelIndex still names the level just won. In a pack of 10,
        // winning index 3 stores 4, and winning index 9 stores 0.
        saveData.FinishReward = economicsData.LevelReward;
        saveData.FinishLevelIndex = NextLevelIndex;
    }

    private void FireConfetti(int side)
    {
        // Without a configured effect, the win simply has no confetti.
        if (uiData.Win.ConfettiEffect?.Invoke() is { } confetti)
        {
            // Side flips both the position and the angle: -1 puts the burst at X -6 and turns it
            // the other way.
            confetti.Position = ConfettiPosition with { X = ConfettiPosition.X * side };
            confetti.Rotation = Euler.ToRotation(0, 0, uiData.Win.ConfettiEffectAngle * side);
            SceneManager.Spawn(confetti);
        }
    }
}
