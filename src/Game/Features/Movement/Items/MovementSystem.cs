/*
 * Plays the movement described by an item's InMovement and, when its sequence is over, replaces
 * the component with a MovementFinishedEvent. One run starts the sequence and a later one finds it
 * ended, with IsStarted telling the two stages apart.
 */
namespace OurCode;

/// <summary>Starts item movements and announces their ends.</summary>
public sealed class MovementSystem : IRunSystem, IDestroySystem
{
    private readonly Query<InMovement> itemsQuery = null!;
    private readonly EcsPool<InMovement> movements = null!;
    private readonly EcsPool<MovementFinishedEvent> finishedEvents = null!;
    private readonly EcsPool<Transformable> transformables = null!;

    public void Run()
    {
        foreach (var entity in itemsQuery)
        {
            ref var movement = ref movements.Get(entity);
            if (!movement.IsStarted)
            {
                var item = transformables.Get(entity).Transform;
                var route = new ItemRoute(item, movement.TargetTransform, movement.TargetPosition);
                (movement.MoveSequence, movement.IsStarted) = (route.Play(movement.MovementType), true);
                // An event left from the item's last movement would pass for the end of this one.
                finishedEvents.Delete(entity);
            }
            else if (!movement.MoveSequence.IsAlive)
            {
                // The target is copied before the delete, as movement is a reference into the
                // pool.
                finishedEvents.Add(entity).TargetEntity = movement.TargetEntity;
                movements.Delete(entity);
            }
        }
    }

    public void Destroy()
    {
        foreach (var entity in itemsQuery)
        {
            // Movements cut short here announce no end.
            movements.Get(entity).MoveSequence.Stop();
            movements.Delete(entity);
        }
    }
}
