namespace Content;

/// <summary>Rounds off the trough of a column that starts empty, whose bottom tile is its only one.</summary>
public sealed class CapWhenAlone(SceneObject cap) : Component
{
    protected override void OnFirstFrame() =>
        cap.IsActive = Owner.Parent!.Children.Count(sibling => sibling.Name == Owner.Name) == 1;
}
