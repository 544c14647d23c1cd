/*
 * Bundles the references to the screen's controls in one object; the compiler demands each of them
 * when it is created, and none can be replaced afterwards.
 */
namespace OurCode;

/// <summary>The authored buttons and switches of the settings screen.</summary>
public sealed class SettingsControls
{
    public required Button CloseButton { get; init; }

    public required Toggle SoundsToggle { get; init; }

    public required Toggle MusicToggle { get; init; }

    public required Toggle VibrationToggle { get; init; }

    public required Button PreviousLanguageButton { get; init; }

    public required Button NextLanguageButton { get; init; }

    public required Button PrivacyPolicyButton { get; init; }

    public required Button TermOfUseButton { get; init; }
}
