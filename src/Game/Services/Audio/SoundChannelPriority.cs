namespace OurCode;

/// <summary>How much a sound matters when channels run short. The smaller number wins.</summary>
public enum SoundChannelPriority
{
    None = 0,
    MustPlay = 80,
    Important = 100,
    Regular = 128,
}

/// <summary>Compares <see cref="SoundChannelPriority"/> keys by value.</summary>
public sealed class SoundChannelPriorityComparer : IdentityComparer<SoundChannelPriority>;
