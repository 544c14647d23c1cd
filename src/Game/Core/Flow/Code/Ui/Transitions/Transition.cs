namespace OurCode;

/// <summary>Covers the screen while the game mode changes, and calls back when it is covered or clear again.</summary>
public abstract class Transition : Component
{
    public abstract void ShowTransition(Action? onFinish);

    public abstract void ShowTransition(Action? onFinish, bool isShowWithInfo, string info);

    public abstract void HideTransition(Action? onFinish);

    public abstract void HideTransition(Action? onFinish, bool isHideWithInfo);
}
