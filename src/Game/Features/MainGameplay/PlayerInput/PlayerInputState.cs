namespace OurCode;

/// <summary>Whether a cube is lifted and waits for a second tap.</summary>
public enum PlayerInputState
{
    None = 0,
    CellsColumnSelected = 10,
}
