namespace Engine.Audio;

/// <summary>Plays one clip at a time. It keeps time by the real clock, with or without a device.</summary>
public sealed class AudioSource : Component
{
    public const int DefaultPriority = 128;

    private const float LowestPitch = 0.1f;
    private const float HighestPitch = 4;

    private double endTime;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>The group that the source is heard through; without one it goes straight to the output.</summary>
    public AudioMixerGroup? Group { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, LowestPitch, HighestPitch); } = 1;

    public bool Loop { get; set; }

    /// <summary>From 0 to 256. When too much plays at once, the smaller numbers are heard.</summary>
    public int Priority { get; set; } = DefaultPriority;

    /// <summary>True from <see cref="Play"/> until the clip ends, its delay included.</summary>
    public bool IsPlaying => endTime > 0 && (Loop || App.Host.RealTime < endTime);

    /// <summary>Starts the clip from its beginning, in place of whatever the source was playing.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        Stop();
        if (Clip is { Length: > 0 } clip && IsActiveAndEnabled)
        {
            endTime = App.Host.RealTime + seconds + clip.Length / Pitch;
            App.Host.AudioOutput?.Start(this, clip, seconds);
        }
    }

    public void Stop()
    {
        if (endTime > 0)
        {
            endTime = 0;
            App.Host.AudioOutput?.Stop(this);
        }
    }

    /// <summary>Stops, unloads the clip if there is one, and forgets it.</summary>
    public void StopAndUnload()
    {
        Clip?.Unload();
        Clip = null;
    }

    protected override void OnCreate() => App.Host.AudioOutput?.Attach(Group);

    protected override void OnDisable() => Stop();
}
