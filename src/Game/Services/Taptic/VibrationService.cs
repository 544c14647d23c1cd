/*
 * Plays vibrations while the stored switch is on, and keeps that switch in step with the one in
 * Haptics. Init has to run first, since the property reads and writes the settings it fetches.
 * TurnOn and TurnOff set both switches, whereas setting IsVibrationOn changes only the stored one.
 */
namespace OurCode;

/// <summary>Plays haptic feedback and keeps the vibration switch.</summary>
public sealed class VibrationService : Component
{
    private SettingsData settingsData = null!;

    /// <summary>The stored switch. Changing it saves the settings.</summary>
    public bool IsVibrationOn
    {
        get => settingsData.IsVibrationOn;
        set
        {
            if (settingsData.IsVibrationOn != value)
            {
                settingsData.IsVibrationOn = value;
                Shared<PlayerSettingsService>.Get().SaveSettings();
            }
        }
    }

    public void Init()
    {
        settingsData = Shared<SettingsData>.Get();
        // Can turn the stored switch off when haptics are disabled, but never on. The setter saves
        // only if this changes the value.
        IsVibrationOn &= Haptics.IsEnabled;
    }

    public void PlayVibration(VibrationType type)
    {
        if (IsVibrationOn)
        {
            Haptics.Play((HapticPreset)GetPresetTypeByVibrationType(type));
        }
    }

    /// <summary>
    /// A type that is not listed becomes None, which PlayVibration still passes on to Haptics.
    /// </summary>
    public int GetPresetTypeByVibrationType(VibrationType type) => (int)(type switch
    {
        VibrationType.VeryLight => HapticPreset.Selection,
        VibrationType.Light => HapticPreset.LightImpact,
        VibrationType.Medium => HapticPreset.MediumImpact,
        VibrationType.Heavy => HapticPreset.HeavyImpact,
        _ => HapticPreset.None,
    });

    /// <summary>
    /// The right-hand assignment runs first, so the setting is stored, and saved if it changed,
    /// before Haptics is switched.
    /// </summary>
    public void TurnOn() => Haptics.IsEnabled = IsVibrationOn = true;

    public void TurnOff() => Haptics.IsEnabled = IsVibrationOn = false;
}
