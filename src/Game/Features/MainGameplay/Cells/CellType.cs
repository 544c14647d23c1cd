namespace OurCode;

/// <summary>What a cell of a column holds.</summary>
public enum CellType
{
    None = 0,
    Cube = 10,
    Spawner = 20,
}
