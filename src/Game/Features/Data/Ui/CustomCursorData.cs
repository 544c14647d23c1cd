namespace OurCode;

/// <summary>A pointer drawn by the game in place of the system's.</summary>
public sealed class CustomCursorData
{
    public bool IsEnabled { get; init; }

    public Sprite? CursorTexture { get; init; }

    public Vector2 Hotspot { get; init; }
}
