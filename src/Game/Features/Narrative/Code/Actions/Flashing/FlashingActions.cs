namespace OurCode;

/// <summary>Puts a request on each of its targets that still has an entity.</summary>
public abstract class FlashingAction<TRequest> : NarrativeAction
    where TRequest : struct
{
    public HybridEntity[] TargetEntities = [];

    public override void OnStart()
    {
        foreach (var target in TargetEntities.Where(target => target.Entity != EcsEntity.None))
        {
            target.Entity.AddOrGetComponent<TRequest>();
        }
    }
}

public sealed class StartFlashingAction : FlashingAction<StartFlashingRequest>;

public sealed class StopFlashingAction : FlashingAction<StopFlashingRequest>;
