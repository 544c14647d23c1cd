namespace OurCode;

/// <summary>Raises a screen's nested canvases and sorting groups with it, for as long as it is open.</summary>
public sealed class CanvasSortingUpdater(Canvas[] childCanvases, SortingGroup[] sortingGroups) : Component
{
    private int increasedSorting;

    public void UpdateSorting(int sortingOrder)
    {
        increasedSorting = sortingOrder;
        Shift(sortingOrder);
    }

    protected override void OnDisable()
    {
        Shift(-increasedSorting);
        increasedSorting = 0;
    }

    private void Shift(int offset)
    {
        foreach (var group in sortingGroups)
        {
            group.SortingOrder += offset;
        }

        foreach (var canvas in childCanvases.Where(canvas => !canvas.IsRootCanvas))
        {
            canvas.SortingOrder += offset;
        }
    }
}
