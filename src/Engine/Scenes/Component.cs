namespace Engine.Scenes;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. Its hooks run only once the object is part of a loaded
/// scene, so a template can be put together in any order.
/// </summary>
public abstract class Component : IDestroyable
{
    private bool isCreated;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The owner, for a component that sits on a UI rectangle.</summary>
    public UiRect Rect => (UiRect)Owner;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>When it last joined the hooks: of two that want one hook, the earlier is called first.</summary>
    internal int JoinOrder { get; set; }

    /// <summary>Out of every hook, though enabled, until it has something to do again.</summary>
    internal bool IsResting { get; set; }

    /// <summary>Runs a routine up to its first wait. It stops when this component is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body) => Routine.Start(this, body);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Destroy() => Hooks.Current.DestroyLater(() =>
    {
        DestroyNow();
        Owner.Remove(this);
    });

    public override string ToString() => $"{GetType().Name} on \"{Owner?.Name}\"";

    internal void SyncCreated()
    {
        if (!isCreated && Owner.IsActiveInHierarchy)
        {
            isCreated = true;
            OnCreate();
        }
    }

    internal void SyncEnabled()
    {
        var isOn = isCreated && IsEnabled && !IsDestroyed && Owner.IsActiveInHierarchy;
        if (isOn == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = isOn;
        if (isOn)
        {
            Hooks.Current.Join(this);
            OnEnable();
        }
        else
        {
            Hooks.Current.Leave(this);
            OnDisable();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsEnabled = false;
        if (isCreated)
        {
            OnDestroy();
        }

        IsDestroyed = true;
    }

    /// <summary>
    /// True while its hooks would have nothing to do. Resting is only for such a time, and a test host reports a
    /// component that rests once this has turned false: whatever gave it work did not resume it.
    /// </summary>
    protected internal virtual bool IsIdle => false;

    /// <summary>
    /// Leaves the per-frame hooks while it is <see cref="IsIdle"/>, so that an idle component costs a frame nothing.
    /// Whatever gives it work again resumes it, in its old place among the others.
    /// </summary>
    protected void Rest()
    {
        if (IsIdle)
        {
            Hooks.Current.Rest(this);
        }
    }

    protected void Resume()
    {
        if (IsResting)
        {
            Hooks.Current.Resume(this);
        }
    }

    /// <summary>The first time the object is active in a scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the start of the first frame in which the component is enabled.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame after the tweens: the turn of animators and particles.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
