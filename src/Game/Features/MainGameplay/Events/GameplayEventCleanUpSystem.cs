/*
 * Clears the puzzle's five kinds of event in one pass, at its turn in the run and once more when
 * it is destroyed.
 */
namespace OurCode;

/// <summary>Deletes the puzzle's events once every system has had its look at them.</summary>
public sealed class GameplayEventCleanUpSystem : IRunSystem, IDestroySystem
{
    private readonly Query<CellChangedEvent> changed = null!;
    private readonly Query<CellUnlockedEvent> unlocked = null!;
    private readonly Query<CellTargetedEvent> targeted = null!;
    private readonly Query<CubeSelectedEvent> selected = null!;
    private readonly Query<CubeUnselectedEvent> unselected = null!;

    public void Run()
    {
        changed.RemoveAllEntities();
        // This event sits on a cell, so only the component is taken off; removing the entity would
        // delete the cell.
        unlocked.RemoveAllComponents<CellUnlockedEvent>();
        targeted.RemoveAllEntities();
        selected.RemoveAllEntities();
        unselected.RemoveAllEntities();
    }

    public void Destroy() => Run();
}
