namespace OurCode;

public enum VibrationAction
{
    None = 0,
    Standard = 1,
}

/// <summary>The seconds that must pass between two vibrations of one action.</summary>
public readonly record struct VibrationCooldown(VibrationAction VibrationAction, float Cooldown);

/// <summary>The configuration of vibration.</summary>
public sealed class TapticData(params VibrationCooldown[] cooldowns)
{
    public Dictionary<VibrationAction, float> Cooldowns { get; } = [];

    public void Init()
    {
        foreach (var (action, seconds) in cooldowns)
        {
            Cooldowns.Add(action, seconds);
        }
    }
}
