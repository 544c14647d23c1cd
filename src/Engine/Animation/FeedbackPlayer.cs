namespace Engine.Animation;

/// <summary>An object's authored reaction: steps that play together. It stops when the object is inactive.</summary>
public sealed class FeedbackPlayer(params FeedbackStep[] steps) : Component
{
    private Sequence sequence;

    public IReadOnlyList<FeedbackStep> Steps => steps;

    public float InitialDelay { get; set; }

    /// <summary>Plays again and again until it is stopped.</summary>
    public bool IsLooping { get; init; }

    public bool IsPlaying => sequence.IsAlive;

    public float TotalDuration =>
        InitialDelay + steps.Select(step => step.Delay + step.Duration).DefaultIfEmpty().Max();

    public void Play()
    {
        Stop();
        sequence = Sequence.Create(this, IsLooping ? Tween.Endless : 1);
        foreach (var step in steps)
        {
            sequence.Insert(InitialDelay + step.Delay, step.Play());
            if (InitialDelay + step.Delay <= 0)
            {
                step.Begin();
            }
        }
    }

    public void Stop() => sequence.Stop();

    public void RestoreInitialValues() => Array.ForEach(steps, static step => step.Restore());

    protected override void OnDisable() => Stop();
}
