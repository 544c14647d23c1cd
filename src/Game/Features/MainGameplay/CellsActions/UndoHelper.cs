namespace OurCode;

/// <summary>Asks for an undo, for whichever button offers one.</summary>
public static class UndoHelper
{
    /// <summary>A lifted cube is put back first.</summary>
    public static void RequestUndo(EcsWorld world, RuntimeGameplayStateData gameplay)
    {
        if (gameplay.IsColumnSelected)
        {
            world.NewEntity(new UnselectCellsColumnRequest { IsFast = true });
        }

        world.NewEntity(new UndoRequest());
    }
}
