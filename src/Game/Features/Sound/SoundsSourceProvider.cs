namespace OurCode;

/// <summary>Makes a channel of every audio source on its object.</summary>
public sealed class SoundsSourceProvider : MonoProvider<SoundsSource>
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        base.Prepare(hybridEntity);
        var sources = Owner.Components.OfType<AudioSource>();
        Component = new SoundsSource
        {
            SoundChannels = [.. sources.Select(source => new SoundChannel { AudioSource = source })],
            CooldownStates = [],
            PitchComboStates = [],
        };
    }
}
