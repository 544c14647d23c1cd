namespace Engine.Inputs;

public enum HapticPreset
{
    None = -1,
    Selection = 0,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
}

/// <summary>One pulse of a device's two motors, each at a strength from 0 to 1.</summary>
public readonly record struct Rumble(float LowMotor, float HighMotor, float Seconds);

/// <summary>Plays vibration presets on whatever device can rumble; with none connected, nothing happens.</summary>
public static class Haptics
{
    private static readonly PerRun<bool> Enabled = new(() => true);

    /// <summary>The global switch.</summary>
    public static bool IsEnabled
    {
        get => Enabled.Value;
        set => Enabled.Value = value;
    }

    public static void Play(HapticPreset preset)
    {
        if (IsEnabled && RumbleOf(preset) is { } rumble)
        {
            App.Host.Rumble(rumble);
        }
    }

    public static Rumble? RumbleOf(HapticPreset preset) => preset switch
    {
        HapticPreset.Selection => new Rumble(0, 0.35f, 0.04f),
        HapticPreset.LightImpact => new Rumble(0.2f, 0.45f, 0.06f),
        HapticPreset.MediumImpact => new Rumble(0.5f, 0.6f, 0.09f),
        HapticPreset.HeavyImpact => new Rumble(1, 0.8f, 0.16f),
        _ => null,
    };
}
