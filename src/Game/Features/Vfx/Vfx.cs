namespace OurCode;

/// <summary>A particle effect.</summary>
public struct Vfx
{
    /// <summary>The parts that take the effect's colour.</summary>
    public Renderer[] TargetParticleSystems;
}

/// <summary>On an entity of its own.</summary>
public struct DestroyAllVfxRequest;

public sealed class VfxProvider(Vfx vfx) : MonoProvider<Vfx>(vfx);
