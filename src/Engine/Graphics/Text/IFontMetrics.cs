namespace Engine.Graphics;

/// <summary>What laying out text needs to know of a typeface, in ems.</summary>
public interface IFontMetrics
{
    /// <summary>The height of capitals and digits.</summary>
    float CapHeight { get; }

    float Advance(char character);
}
