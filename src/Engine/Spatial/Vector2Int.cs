namespace Engine.Spatial;

/// <summary>A point or a size on a grid.</summary>
public readonly record struct Vector2Int(int X, int Y);
