namespace OurCode;

/// <summary>The root of the UI that stands among the cubes: combo notices and the tutorial's pointers.</summary>
public sealed class WorldSpaceUiService : Component
{
    public UiRect RootTransform { get; set; } = null!;

    /// <summary>Destroys all that a level has left under the root.</summary>
    public void Shutdown()
    {
        foreach (var child in RootTransform.Children)
        {
            child.Destroy();
        }
    }

    protected override void OnCreate() => RootTransform = Rect;
}
