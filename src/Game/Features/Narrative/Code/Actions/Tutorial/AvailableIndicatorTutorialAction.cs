/*
 * Puts a mark by each column other than the selected one, to tell whether the lifted cube may land
 * there. The base class calls Show at the start, and Cleanup then Show when another column is
 * selected, until no cube is lifted. Show fills the indicators list, and Cleanup hides and empties
 * it.
 */
namespace OurCode;

/// <summary>A cube, by its place and number, for which no marks are shown.</summary>
public readonly record struct IgnoreCellData(int ColumnIndex, int CellIndex, CubeNumber CubeNumber);

/// <summary>For as long as a cube is lifted, marks the columns that can and cannot take it.</summary>
public sealed class AvailableIndicatorTutorialAction : BoardTutorialAction
{
    public List<IgnoreCellData> IgnoringCellsData = [];

    /// <summary>From a column's object to its mark.</summary>
    public Vector3 Offset;

    private readonly List<UiAvailableIndicator> indicators = [];

    protected override bool IsDone => Gameplay.SelectedCubeNumber == CubeNumber.None;

    /// <summary>
    /// The level can end before Show has run; the list is then empty, and only the tutorial camera
    /// is switched off.
    /// </summary>
    public override void OnExit() => Cleanup();

    protected override void Show()
    {
        if (!IsSelectionIgnored())
        {
            indicators.AddRange(OtherColumns.Select(Mark));
        }
    }

    protected override void Cleanup()
    {
        base.Cleanup();
        indicators.ForEach(indicator => indicator.Hide(Tuning.HideAnchorSettings, Tuning.HideAlphaSettings));
        indicators.Clear();
    }

    private bool IsSelectionIgnored()
    {
        var column = Gameplay.SelectedCellsColumnIndex;
        // -1 means that no column is selected. It is tested first, because the lookups that follow
        // need a real column.
        if (column == -1 || TopNumberOf(column) == CubeNumber.None)
        {
            return false;
        }

        var topIndex = CellsLogic.GetCellsColumnEntity(column).GetComponent<CellsColumn>().Cells.Count - 1;
        // Records compare by value, so column, height and number must all match: the third cube of
        // column 0 has CellIndex 2.
        return IgnoringCellsData.Contains(new IgnoreCellData(column, topIndex, TopNumberOf(column)));
    }

    private UiAvailableIndicator Mark(int column)
    {
        var isAvailable = CellsLogic.GetLanding(Gameplay.SelectedCubeNumber, column) != CubeLanding.Nowhere;
        var template = isAvailable ? Tuning.AvailableIndicatorPrefab : Tuning.DisableIndicatorPrefab;
        var columnObject = CellsLogic.GetCellsColumnEntity(column).GetComponent<Transformable>().Transform;

        var indicator = WorldUiRoot.Instantiate(template);
        indicator.Owner.Position = columnObject.Position + Offset;
        indicator.Owner.Rotation = FacingCamera;
        indicator.Show(Tuning.ShowAnchorSettings, Tuning.ShowAlphaSettings);
        return indicator;
    }
}
