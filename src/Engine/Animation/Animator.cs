namespace Engine.Animation;

/// <summary>Plays one of its clips at a time. It has a single layer, whichever is asked for.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    public const int AnyLayer = -1;

    private readonly Dictionary<int, float> parameters = [];
    private readonly List<float> blendFrom = [];
    private float time;
    private float blendElapsed;
    private float blendDuration;
    private bool isPlaying;

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>The state that plays whenever the animator is enabled.</summary>
    public string? DefaultState { get; init; }

    /// <summary>The clip that was last started.</summary>
    public AnimationClip? CurrentState { get; private set; }

    /// <summary>The number by which a state or a parameter is asked for.</summary>
    public static int Hash(string name) => name.GetHashCode();

    public void SetFloat(int parameter, float value) => parameters[parameter] = value;

    public float GetFloat(int parameter) => parameters.GetValueOrDefault(parameter);

    /// <summary>Jumps to a state, at a fraction of its length.</summary>
    public void Play(int state, int layer = AnyLayer, float normalizedTime = 0) =>
        CrossFade(state, 0, layer, normalizedTime);

    /// <summary>Blends into a state over a fraction of its length. The first pose is applied at once.</summary>
    public void CrossFade(int state, float normalizedTransition, int layer = AnyLayer, float normalizedTime = 0)
    {
        var clip = Array.Find(clips, clip => Hash(clip.Name) == state && layer <= 0)
            ?? throw new EngineException($"{this} lacks a state that was asked for");

        (CurrentState, isPlaying, time) = (clip, true, normalizedTime * clip.Length);
        Resume();
        (blendElapsed, blendDuration) = (0, normalizedTransition * clip.Length);
        blendFrom.Clear();
        blendFrom.AddRange(clip.Tracks.Select(track => track.Channel.Read()));
        Pose(clip);
    }

    protected internal override bool IsIdle => !isPlaying || CurrentState is null;

    protected override void OnEnable()
    {
        if (DefaultState is not null)
        {
            Play(Hash(DefaultState));
        }
    }

    protected override void OnDisable() => isPlaying = false;

    protected internal override void OnAnimate()
    {
        if (!isPlaying || CurrentState is not { } clip)
        {
            Rest();
            return;
        }

        var before = time;
        time += Time.Delta;
        blendElapsed += Time.Delta;
        isPlaying = clip.IsLooping || time <= clip.Length || blendElapsed < blendDuration;
        Pose(clip);
        RaiseEvents(clip, before, time);
    }

    private void Pose(AnimationClip clip)
    {
        var shifted = time + (clip.OffsetParameter is { } offset ? GetFloat(Hash(offset)) * clip.Length : 0);
        var clipTime = clip.IsLooping ? shifted % clip.Length : MathF.Min(shifted, clip.Length);
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var (channel, curve) = clip.Tracks[i];
            var value = curve.Evaluate(clipTime);
            channel.Write(
                blendElapsed < blendDuration ? float.Lerp(blendFrom[i], value, blendElapsed / blendDuration) : value);
        }
    }

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (var (at, name) in clip.Events)
        {
            var due = clip.IsLooping ? at + (MathF.Ceiling((from - at) / clip.Length) * clip.Length) : at;
            if (from <= due && due < to)
            {
                foreach (var listener in Owner.Components.OfType<IAnimationEventListener>())
                {
                    listener.OnAnimationEventTrigger(name);
                }
            }
        }
    }
}
