namespace OurCode;

/// <summary>
/// Points at a column's top cube until it or an equal one is lifted. When that cube cannot be played, it points at the
/// first that can; with none at all, any lift will do.
/// </summary>
public sealed class SelectCubeTutorialAction(int columnIndex) : WorldTutorial
{
    private int pointedColumn;
    private CubeNumber cubeNumber;

    protected override bool IsDone => Gameplay.SelectedCellsColumnIndex != -1
        && (Gameplay.SelectedCellsColumnIndex == pointedColumn
            || Gameplay.SelectedCubeNumber == cubeNumber
            || cubeNumber == CubeNumber.None);

    protected override bool FollowsSelection => false;

    protected override void Show()
    {
        var cube = FindBlock();
        cubeNumber = cube == EcsEntity.None ? CubeNumber.None : cube.GetComponent<Cube>().Number;
        PointAt(cube);
    }

    private int FindBlock()
    {
        pointedColumn = TutorialBoard.FindPlayableColumn(preferred: columnIndex);
        return pointedColumn == -1 ? EcsEntity.None : CellsLogic.GetLastCubeEntityInCellsColumn(pointedColumn);
    }
}
