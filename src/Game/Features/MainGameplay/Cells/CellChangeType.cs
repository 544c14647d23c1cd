/*
 * Tells the listeners of a cell's event whether the cell was made, covered, uncovered, locked,
 * unlocked, sent flying or destroyed.
 */
namespace OurCode;

/// <summary>What a <see cref="CellChangedEvent"/> says has happened.</summary>
public enum CellChangeType
{
    None = 0,
    Created = 10,
    CreatedByMerge = 11,
    CreatedBySpawn = 12,
    BecameLastFinished = 20,
    BecameNotLast = 30,
    Locked = 40,
    Unlocked = 50,
    StartFlyingToColumn = 60,
    DestroyedWhileFlyingToTarget = 70,
    SpawnCube = 100,
    UndoSpawnCube = 110,
    FlyToTarget = 1000,
}
