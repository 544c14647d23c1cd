namespace Engine.Ui;

/// <summary>Turns touches into presses and clicks on the UI. Disabling it switches all of the UI's input off.</summary>
public sealed class UiEventSystem : Component
{
    private static readonly PerRun<UiEventSystem?> Instance = new();

    private readonly Dictionary<long, SceneObject> pressedByTouch = [];
    private readonly List<UiRaycastResult> hits = [];

    /// <summary>The event system of the loaded scenes, enabled or not.</summary>
    public static UiEventSystem? Current => Instance.Value;

    /// <summary>
    /// A widget belongs to the first finger on it, and presses come before releases. So it is never clicked twice
    /// before the game has had a frame to answer.
    /// </summary>
    internal void DeliverPointerEvents()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began
                && HandlerAt(touch.Position) is { } pressed
                && !pressedByTouch.ContainsValue(pressed))
            {
                pressedByTouch[touch.Id] = pressed;
                Tell(pressed, static handler => handler.OnPointerDown());
            }
        }

        foreach (var touch in Input.Touches)
        {
            if (touch.IsOver && pressedByTouch.Remove(touch.Id, out var released))
            {
                Tell(released, static handler => handler.OnPointerUp());
                if (touch.Phase == TouchPhase.Ended && HandlerAt(touch.Position) == released)
                {
                    Tell(released, static handler => handler.OnPointerClick());
                }
            }
        }
    }

    protected override void OnCreate() => Instance.Value = this;

    protected override void OnDestroy() => Instance.Value = null;

    private SceneObject? HandlerAt(Vector2 screenPoint)
    {
        if (!IsActiveAndEnabled)
        {
            return null;
        }

        UiRaycast.All(screenPoint, hits);
        return hits.Count > 0 ? (hits[0].Graphic.Owner.FindInParents<IPointerHandler>() as Component)?.Owner : null;
    }

    private static void Tell(SceneObject target, Action<IPointerHandler> message)
    {
        App.Activity = $"a press on \"{target.Name}\"";
        foreach (var handler in target.Components.Where(c => c.IsEnabled).OfType<IPointerHandler>().ToList())
        {
            message(handler);
        }
    }
}
