namespace OurCode;

/// <summary>Made by every merge, with the merged cube's world position.</summary>
public struct ShowComboRequest
{
    public Vector3 Position;
}

/// <summary>The floating count of merges in a row.</summary>
public struct ComboNotice
{
    public WorldText Label;
    public Sequence Sequence;
}

public sealed class ComboNoticeProvider(ComboNotice notice) : MonoProvider<ComboNotice>(notice)
{
    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        base.AddComponentToEntity(hybridEntity);
        Component.Label.Alpha = 1;
    }
}
