namespace Content;

/// <summary>Spreads the children of its rectangle evenly between two margins.</summary>
/// <param name="firstItem">The children before this one are the row's own decoration, and stay where they are.</param>
public sealed class Row(float margin, int firstItem) : Component
{
    protected override void OnLateUpdate()
    {
        var count = Owner.Children.Count - firstItem;
        var pitch = (Rect.Size.X - (2 * margin)) / count;
        for (var i = 0; i < count; i++)
        {
            ((UiRect)Owner.Children[firstItem + i]).AnchoredPosition = new Vector2((i - ((count - 1) / 2f)) * pitch, 0);
        }
    }
}
