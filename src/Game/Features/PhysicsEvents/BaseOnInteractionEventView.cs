/*
 * Passes contacts from the physics into the ECS world as short-lived event entities. OnContact
 * lets through only the kind and phase given to the constructor and calls Send, where a subclass
 * picks one of the TryToSend methods. These differ only in the event struct they build, and all
 * end in the generic TryToSend, which creates the entity.
 */
namespace OurCode;

/// <summary>Turns one kind of contact between its object and another hybrid object into an event entity.</summary>
/// <param name="isNestedCollider">The collider sits below the object that carries the hybrid entity.</param>
public abstract class BaseOnInteractionEventView(ContactKind kind, ContactPhase phase, bool isNestedCollider)
    : Component, IContactListener
{
    public HybridEntity HybridEntity { get; private set; } = null!;

    public void OnContact(Contact contact)
    {
        if (contact.Kind == kind && contact.Phase == phase)
        {
            Send(HybridEntity.PackedEntity, contact.Other);
        }
    }

    /// <summary>
    /// A nested collider searches upwards for its entity, any other looks on its own object.
    /// Finding none throws here, at creation, so that OnContact can use HybridEntity without a null
    /// check.
    /// </summary>
    protected override void OnCreate() =>
        HybridEntity = (isNestedCollider ? Owner.FindInParents<HybridEntity>() : Owner.Find<HybridEntity>())
            ?? throw new EngineException("Collision event view must contains HybridEntity");

    protected abstract void Send(PackedEntity source, SceneObject other);

    protected void TryToSendTriggerEnterEvent(PackedEntity sourceEntity, SceneObject incomingGameObject) =>
        TryToSend(sourceEntity, incomingGameObject, static (a, b) => new TriggerEnterEvent(a, b));

    protected void TryToSendTriggerStayEvent(PackedEntity sourceEntity, SceneObject incomingGameObject) =>
        TryToSend(sourceEntity, incomingGameObject, static (a, b) => new TriggerStayEvent(a, b));

    protected void TryToSendTriggerExitEvent(PackedEntity sourceEntity, SceneObject incomingGameObject) =>
        TryToSend(sourceEntity, incomingGameObject, static (a, b) => new TriggerExitEvent(a, b));

    protected void TryToSendCollisionEnterEvent(PackedEntity sourceEntity, SceneObject incomingGameObject) =>
        TryToSend(sourceEntity, incomingGameObject, static (a, b) => new CollisionEnterEvent(a, b));

    protected void TryToSendCollisionStayEvent(PackedEntity sourceEntity, SceneObject incomingGameObject) =>
        TryToSend(sourceEntity, incomingGameObject, static (a, b) => new CollisionStayEvent(a, b));

    protected void TryToSendCollisionExitEvent(PackedEntity sourceEntity, SceneObject incomingGameObject) =>
        TryToSend(sourceEntity, incomingGameObject, static (a, b) => new CollisionExitEvent(a, b));

    /// <summary>
    /// A contact with an object that has no HybridEntity is dropped without a word. The nested
    /// setting does not reach this lookup: it concerns only the side that carries the view.
    /// </summary>
    private static void TryToSend<T>(PackedEntity source, SceneObject other, Func<PackedEntity, PackedEntity, T> create)
        where T : struct
    {
        // The physics steps on between two levels, when there is no world to tell.
        if (other.Find<HybridEntity>() is { } incoming && Shared<EcsWorld>.Get() is { IsDestroyed: false } world)
        {
            world.NewEntity(create(source, incoming.PackedEntity));
        }
    }
}
