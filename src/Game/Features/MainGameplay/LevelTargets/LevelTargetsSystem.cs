namespace OurCode;

/// <summary>Counts the targets down as their cubes reach the HUD, and up again when an undo takes one back.</summary>
public sealed class LevelTargetsSystem : IInitSystem, IRunSystem
{
    private readonly RuntimeData runtimeData = null!;
    private readonly HudService hudService = null!;
    private readonly Query<CellTargetedEvent> targetedQuery = null!;
    private readonly EcsPool<CellTargetedEvent> targetedEvents = null!;

    private LevelTargetsHudElement levelTargetsHudElement = null!;

    public void Init() =>
        levelTargetsHudElement = hudService.GetHudElement<LevelTargetsHudElement>(HudElementType.LevelTargets)!;

    public void Run()
    {
        var targetsLeft = runtimeData.Gameplay.CurrentLevelTargetsLeft;
        foreach (var entity in targetedQuery)
        {
            // A cube can arrive behind the fade, when the level's targets have been cleared.
            var targeted = targetedEvents.Get(entity);
            if (targetsLeft.TryGetValue(targeted.Number, out var count))
            {
                targetsLeft[targeted.Number] = targeted.IsAdding ? count + 1 : count - 1;
                levelTargetsHudElement.UpdateTargetView(targeted.Number);
            }
        }
    }
}
