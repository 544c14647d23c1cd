namespace Engine.Graphics;

/// <summary>One character or inline sprite of a rich text, with what the tags around it say.</summary>
/// <param name="Size">The height of an em.</param>
/// <param name="Rise">How far above the baseline it stands.</param>
/// <param name="Color">Null for the label's own.</param>
public readonly record struct TextSymbol(char Character, int? SpriteIndex, float Size, float Rise, Color? Color)
{
    /// <summary>Where its baseline starts, from the middle of the label's rectangle, once it is laid out.</summary>
    public Vector2 Position { get; init; }
}
