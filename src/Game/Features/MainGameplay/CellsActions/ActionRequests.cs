namespace OurCode;

/// <summary>Asks for the top cube of one column to merge into that of another.</summary>
public struct MergeCubesRequest
{
    public int StartColumnIndex;
    public int FinishColumnIndex;
}

/// <summary>Asks for the top cube of one column to go to a column that has no cube on top.</summary>
public struct MoveCubeToEmptyColumnRequest
{
    public int StartColumnIndex;
    public int FinishColumnIndex;
}

/// <summary>Asks for one action to be taken back. Several are served one after another.</summary>
public struct UndoRequest;
