namespace OurCode;

/// <summary>For as long as a cube is lifted, points at the first one it can merge with.</summary>
public sealed class SelectColumnTutorialAction : WorldTutorial
{
    protected override bool IsDone => Gameplay.SelectedCellsColumnIndex == -1;

    protected override void Show() => PointAt(FindCube());

    private int FindCube() => OtherColumns
        .Where(column => CellsLogic.GetLanding(Gameplay.SelectedCubeNumber, column) == CubeLanding.Merge)
        .Select(column => CellsLogic.GetLastCubeEntityInCellsColumn(column))
        .FirstOrDefault(EcsEntity.None);
}
