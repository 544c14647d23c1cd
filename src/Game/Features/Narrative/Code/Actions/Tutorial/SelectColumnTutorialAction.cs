namespace OurCode;

/// <summary>For as long as a cube is lifted, points at the first one it can merge with; with none, at itself.</summary>
public sealed class SelectColumnTutorialAction : WorldTutorial
{
    protected override bool IsDone => Gameplay.SelectedCellsColumnIndex == -1;

    private int LiftedCube => Gameplay.IsColumnSelected
        ? CellsLogic.GetLastCubeEntityInCellsColumn(Gameplay.SelectedCellsColumnIndex)
        : EcsEntity.None;

    protected override void Show() => PointAt(FindCube());

    private int FindCube() => OtherColumns
        .Where(column => CellsLogic.GetLanding(Gameplay.SelectedCubeNumber, column) == CubeLanding.Merge)
        .Select(column => CellsLogic.GetLastCubeEntityInCellsColumn(column))
        .FirstOrDefault(LiftedCube);
}
