namespace Engine.Scenes;

/// <summary>A load or an unload of a scene, carried out in the next frame, just before its routines.</summary>
public sealed class SceneOperation
{
    private readonly string description;
    private readonly Action work;

    internal SceneOperation(string description, Action work) => (this.description, this.work) = (description, work);

    public event Action? Completed;

    public bool IsDone { get; private set; }

    internal int RequestFrame { get; } = Time.FrameCount;

    public override string ToString() => description;

    internal void Run()
    {
        App.Activity = this;
        work();
        IsDone = true;
        Completed?.Invoke();
    }
}
