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

    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        // A pooled object keeps its maps, but its new entity has played nothing yet.
        Component.CooldownStates.Clear();
        Component.PitchComboStates.Clear();
        base.AddComponentToEntity(hybridEntity);
    }
}
