namespace OurCode;

/// <summary>The player has tapped a column.</summary>
public struct SelectCellsColumnRequest
{
    public int CellsColumnIndex;
}

/// <summary>Asks for the lifted cube to be put back.</summary>
public struct UnselectCellsColumnRequest
{
    /// <summary>Something else is about to move the board.</summary>
    public bool IsFast;
}
