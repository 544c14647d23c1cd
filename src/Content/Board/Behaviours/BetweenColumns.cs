namespace Content;

/// <summary>Keeps an object on the gap nearest the middle of the board, where it covers no number.</summary>
public sealed class BetweenColumns : Component
{
    private SceneObject? columnOnTheLeft;

    protected override void OnFirstFrame()
    {
        var columns = Shared<SceneData>.Get().ColumnsRoot.FindAllInChildren<CellsColumnProvider>();
        columnOnTheLeft = columns.ElementAtOrDefault((columns.Count - 1) / 2)?.Owner;
    }

    protected override void OnLateUpdate()
    {
        if (columnOnTheLeft.Exists())
        {
            Owner.Position = Owner.Position.WithX(columnOnTheLeft.Position.X + (BoardLayout.ColumnWidth / 2));
        }
    }
}
