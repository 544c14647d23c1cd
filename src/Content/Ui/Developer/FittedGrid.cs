namespace Content;

/// <summary>Lays the active children of its rectangle out in rows, scaled as large as lets them all fit.</summary>
/// <param name="cell">The room that one child takes at scale 1.</param>
public sealed class FittedGrid(Vector2 cell, int fewestColumns) : Component
{
    private readonly List<UiRect> items = [];

    protected override void OnLateUpdate()
    {
        CollectItems();
        var columns = fewestColumns;
        while (MathF.Ceiling((float)items.Count / columns) * Pitch(columns).Y > Rect.Size.Y)
        {
            columns++;
        }

        var pitch = Pitch(columns);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var fromTopLeft = (new Vector2(column, row) + new Vector2(0.5f)) * pitch;
            items[i].AnchoredPosition = (fromTopLeft - (Rect.Size / 2)) * new Vector2(1, -1);
            items[i].LocalScale = new Vector3(pitch.X / cell.X);
        }
    }

    private Vector2 Pitch(int columns) => cell * (Rect.Size.X / columns / cell.X);

    private void CollectItems()
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is UiRect { IsActive: true } item)
            {
                items.Add(item);
            }
        }
    }
}
