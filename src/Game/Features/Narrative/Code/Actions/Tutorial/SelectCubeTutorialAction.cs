namespace OurCode;

/// <summary>Points at a column's top cube until it or an equal one is lifted. With none there, any will do.</summary>
public sealed class SelectCubeTutorialAction(int columnIndex) : WorldTutorial
{
    private CubeNumber cubeNumber;

    protected override bool IsDone => Gameplay.SelectedCellsColumnIndex != -1
        && (Gameplay.SelectedCellsColumnIndex == columnIndex
            || Gameplay.SelectedCubeNumber == cubeNumber
            || cubeNumber == CubeNumber.None);

    protected override bool FollowsSelection => false;

    protected override void Show()
    {
        var cube = FindBlock();
        cubeNumber = cube == EcsEntity.None ? CubeNumber.None : cube.GetComponent<Cube>().Number;
        PointAt(cube);
    }

    private int FindBlock() => columnIndex < Gameplay.CellsColumns.Count
        ? CellsLogic.GetLastCubeEntityInCellsColumn(columnIndex)
        : EcsEntity.None;
}
