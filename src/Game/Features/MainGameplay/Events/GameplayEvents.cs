// What the puzzle tells the presentation. An event lasts until the end of the first frame whose systems have seen it.

namespace OurCode;

public struct CellChangedEvent
{
    public PackedEntity CellEntity;
    public CellChangeType ChangeType;

    /// <summary>The cell takes its new look without any effect or sound.</summary>
    public bool IsNoVfx;
}

/// <summary>A cube has reached its target, or an undo has taken one back.</summary>
public struct CellTargetedEvent
{
    public CubeNumber Number;

    /// <summary>The count goes back up.</summary>
    public bool IsAdding;
}

public struct CubeSelectedEvent
{
    public int ColumnIndex;
    public PackedEntity CubeEntity;
}

public struct CubeUnselectedEvent;

/// <summary>Put on a cell whose chain has just opened.</summary>
public struct CellUnlockedEvent;
