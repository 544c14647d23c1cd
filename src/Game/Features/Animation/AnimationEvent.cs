namespace OurCode;

/// <summary>A clip has passed one of its authored events.</summary>
public struct AnimationEvent
{
    public PackedEntity SourceEntity;
    public string EventName;
}
