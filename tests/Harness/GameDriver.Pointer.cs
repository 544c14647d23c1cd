namespace Harness;

// The mouse, as a person uses it: what is clicked is whatever lies on top at that point of the screen.
public abstract partial class GameDriver
{
    private const long Mouse = 0;

    public static Vector2 ScreenPointOf(Component widget) =>
        Shared<RuntimeData>.Get().UiCamera.WorldToScreenPoint(widget.Rect.Center).AsVector2();

    public void Press(Vector2 point) => Touch(point, TouchPhase.Began);

    public void DragTo(Vector2 point) => Touch(point, TouchPhase.Moved);

    public void Release(Vector2 point) => Touch(point, TouchPhase.Ended);

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Clicks in the middle of a button, or of anything else on a canvas.</summary>
    public void Click(Component widget) => Click(ScreenPointOf(widget));

    public void PressKey(Key key)
    {
        Input.Report(key);
        Frames();
    }

    private void Touch(Vector2 point, TouchPhase phase)
    {
        Input.Report(new Touch(Mouse, point, phase));
        Frames();
    }
}
