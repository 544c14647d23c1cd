/*
 * Empties the world of all six kinds of contact event by deleting their entities. A system that
 * reads these events has to run before this one in the frame, or it finds none. A new kind of
 * event needs its own query and its own line in Run.
 */
namespace OurCode;

/// <summary>Deletes the frame's contact events.</summary>
public sealed class PhysicsEventsCleanUpSystem : IRunSystem, IDestroySystem
{
    private readonly Query<TriggerEnterEvent> triggerEnterEventsQuery = null!;
    private readonly Query<TriggerStayEvent> triggerStayEventsQuery = null!;
    private readonly Query<TriggerExitEvent> triggerExitEventsQuery = null!;
    private readonly Query<CollisionEnterEvent> collisionEnterEventsQuery = null!;
    private readonly Query<CollisionStayEvent> collisionStayEventsQuery = null!;
    private readonly Query<CollisionExitEvent> collisionExitEventsQuery = null!;

    public void Run()
    {
        triggerEnterEventsQuery.RemoveAllEntities();
        triggerStayEventsQuery.RemoveAllEntities();
        triggerExitEventsQuery.RemoveAllEntities();
        collisionEnterEventsQuery.RemoveAllEntities();
        collisionStayEventsQuery.RemoveAllEntities();
        collisionExitEventsQuery.RemoveAllEntities();
    }

    /// <summary>
    /// Contacts may have added events since the last Run, and these go too.
    /// </summary>
    public void Destroy() => Run();
}
