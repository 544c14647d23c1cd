namespace OurCode;

/// <summary>The volumes that the audio mixer exposes.</summary>
public static class MixerParameters
{
    public const string AmbientVolume = "AmbientVolume";
    public const string UiVolume = "UiVolume";
    public const string SoundsVolume = "SoundsVolume";
    public const string MusicVolume = "MusicVolume";
}
