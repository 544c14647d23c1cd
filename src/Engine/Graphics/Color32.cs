namespace Engine.Graphics;

/// <summary>A colour with one byte for each part.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue);
