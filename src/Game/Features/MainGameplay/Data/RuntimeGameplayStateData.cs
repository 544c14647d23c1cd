namespace OurCode;

/// <summary>The state of the level being played.</summary>
public sealed class RuntimeGameplayStateData
{
    public const int NoColumn = -1;

    public PlayerInputState PlayerInputState { get; set; }

    public int SelectedCellsColumnIndex { get; set; } = NoColumn;

    public bool IsColumnSelected => SelectedCellsColumnIndex != NoColumn;

    public CubeNumber SelectedCubeNumber { get; set; }

    public ActionsHistory ActionsHistory { get; } = new();

    /// <summary>From left to right. Null while there is no board.</summary>
    public List<PackedEntity> CellsColumns { get; set; } = null!;

    public bool IsUndoInProcess { get; set; }

    /// <summary>A cube is being put back in a hurry, and an undo must wait for it.</summary>
    public bool IsUnselectInProcess { get; set; }

    /// <summary>There is a cube that is not flying to a target.</summary>
    public bool HasPlayableCubes { get; set; }

    public bool IsAnyCubeFlyToColumn { get; set; }

    public bool IsExtraColumnAdded { get; set; }

    /// <summary>By column and row, whether the level hides the number there. Null before the first board.</summary>
    public bool[,] HiddenNumbers { get; set; } = null!;

    /// <summary>How many cubes of each target number are still to be made.</summary>
    public Dictionary<CubeNumber, int> CurrentLevelTargetsLeft { get; } = [];

    /// <summary>The merges since the last move or undo.</summary>
    public int CurrentCombo { get; set; }

    public int LevelAttemptsCount { get; set; }

    /// <summary>The real seconds played in this attempt.</summary>
    public float LevelPlayTime { get; set; }

    public Dictionary<BoosterType, int> LevelUsedBoosters { get; } = new(new BoosterTypeComparer());

    public bool AreTargetsReached()
    {
        foreach (var (_, count) in CurrentLevelTargetsLeft)
        {
            if (count > 0)
            {
                return false;
            }
        }

        return true;
    }

    public void Reset(bool isResetAttemptsCount)
    {
        PlayerInputState = PlayerInputState.None;
        SelectedCellsColumnIndex = NoColumn;
        SelectedCubeNumber = CubeNumber.None;
        ActionsHistory.Clear();
        CellsColumns?.Clear();
        IsUndoInProcess = false;
        IsUnselectInProcess = false;
        HasPlayableCubes = false;
        IsAnyCubeFlyToColumn = false;
        IsExtraColumnAdded = false;
        HiddenNumbers = new bool[0, 0];
        CurrentLevelTargetsLeft.Clear();
        CurrentCombo = 0;
        if (isResetAttemptsCount)
        {
            LevelAttemptsCount = 0;
        }

        LevelPlayTime = 0;
        LevelUsedBoosters.Clear();
    }
}
