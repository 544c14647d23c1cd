namespace OurCode;

/// <summary>Where popup texts appear and how long they last.</summary>
public sealed class PopupTextData(PopupTextDurationData[] popupTextDurationData)
{
    /// <summary>Added to the position of every popup.</summary>
    public Vector3 GlobalOffset { get; init; }

    public Vector3 RewardOffset { get; init; }

    public Vector3 DamageOffset { get; init; }

    public float AccumulatedDamageDelay { get; init; }

    public Dictionary<PopupTextAnimationType, float> DefaultDurations { get; } =
        new(new PopupTextAnimationTypeComparer());

    public void Init()
    {
        DefaultDurations.Clear();
        foreach (var entry in popupTextDurationData)
        {
            DefaultDurations.Add(entry.AnimationType, entry.Duration);
        }
    }
}
