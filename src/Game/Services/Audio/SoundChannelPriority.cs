namespace OurCode;

/// <summary>How much a sound matters when channels run short. The smaller number wins.</summary>
public enum SoundChannelPriority
{
    None = 0,
    MustPlay = 80,
    Important = 100,
    Regular = 128,
}

public sealed class SoundChannelPriorityComparer : IEqualityComparer<SoundChannelPriority>
{
    public bool Equals(SoundChannelPriority x, SoundChannelPriority y) => x == y;

    public int GetHashCode(SoundChannelPriority obj) => (int)obj;
}
