namespace OurCode;

/// <summary>Put on a hybrid entity to have it recycled near the end of the frame.</summary>
public struct DestroyRequest;

/// <summary>An effect that appears where the entity is destroyed.</summary>
public struct EffectOnDestroy
{
    public Vector3 EffectOffset;
    public int EffectPrefabId;
}

public sealed class EffectOnDestroyProvider(EffectOnDestroy effect) : MonoProvider<EffectOnDestroy>(effect);
