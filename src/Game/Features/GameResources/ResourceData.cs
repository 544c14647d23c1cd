namespace OurCode;

/// <summary>The icon of a currency.</summary>
public sealed class ResourceData
{
    public ResourceType ResourceType { get; init; }

    /// <summary>Its inline sprite in texts.</summary>
    public int SpriteIndex { get; init; }

    public Sprite? Sprite { get; init; }
}
