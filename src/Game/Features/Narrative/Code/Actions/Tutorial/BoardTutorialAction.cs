namespace OurCode;

/// <summary>A step that draws over the board, by what stands on it and what is selected.</summary>
public abstract class BoardTutorialAction : NarrativeAction
{
    private int shownForColumn;

    protected RuntimeGameplayStateData Gameplay => Shared<RuntimeData>.Get().Gameplay;

    protected TutorialData Tuning => Shared<UiData>.Get().Tutorial;

    protected CellsLogic CellsLogic => Shared<CellsLogic>.Get();

    protected WorldUiTutorialCamera WorldUiTutorialCamera => Shared<WorldUiTutorialCamera>.Get();

    protected UiRect WorldUiRoot => Shared<WorldSpaceUiService>.Get().RootTransform;

    protected Quaternion FacingCamera => Shared<RuntimeData>.Get().MainCamera.Owner.Rotation;

    /// <summary>The indexes of the columns that exist, apart from the selected one.</summary>
    protected IEnumerable<int> OtherColumns => Enumerable.Range(0, Gameplay.CellsColumns.Count).Where(column =>
        column != Gameplay.SelectedCellsColumnIndex && CellsLogic.GetCellsColumnEntity(column) != EcsEntity.None);

    protected abstract bool IsDone { get; }

    /// <summary>What it shows is about the selected cube, and would mislead once another is selected.</summary>
    protected virtual bool FollowsSelection => true;

    public override void OnStart()
    {
        shownForColumn = Gameplay.SelectedCellsColumnIndex;
        Show();
        WorldUiTutorialCamera.Enable();
    }

    public override bool Execute()
    {
        if (IsDone)
        {
            Cleanup();
            return true;
        }

        if (FollowsSelection && shownForColumn != Gameplay.SelectedCellsColumnIndex)
        {
            Cleanup();
            OnStart();
        }

        return false;
    }

    public override void OnCancel() => Cleanup();

    protected abstract void Show();

    protected virtual void Cleanup() => WorldUiTutorialCamera.Disable();

    /// <summary>None when the column has no cube on top.</summary>
    protected CubeNumber TopNumberOf(int column) => CellsLogic.GetLastCubeEntityInCellsColumn(column) is var top
        && top != EcsEntity.None ? top.GetComponent<Cube>().Number : CubeNumber.None;
}
