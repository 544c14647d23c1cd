namespace OurCode;

/// <summary>Knows how to enter and leave one game mode.</summary>
public abstract class GameModeController
{
    public virtual void Init() { }

    public virtual IEnumerator<Wait> OnEnter()
    {
        yield return Wait.Frame;
    }

    public virtual IEnumerator<Wait> OnLeave()
    {
        yield return Wait.Frame;
    }

    /// <summary>The application ends while this mode is the current one.</summary>
    public virtual void OnExit() { }
}
