/*
 * Gives each pairing of contact kind and phase a component that can be put on an object. The
 * constructor arguments decide which contacts the base class lets through, and the Send override
 * decides which event they become. Nothing checks that the two agree, so they must be changed
 * together: Trigger with Begin belongs to TriggerEnterEvent.
 */
namespace OurCode;

public sealed class TriggerEnterView(bool isNestedCollider = false)
    : BaseOnInteractionEventView(ContactKind.Trigger, ContactPhase.Begin, isNestedCollider)
{
    protected override void Send(PackedEntity source, SceneObject other) => TryToSendTriggerEnterEvent(source, other);
}

public sealed class TriggerStayView(bool isNestedCollider = false)
    : BaseOnInteractionEventView(ContactKind.Trigger, ContactPhase.Stay, isNestedCollider)
{
    protected override void Send(PackedEntity source, SceneObject other) => TryToSendTriggerStayEvent(source, other);
}

/// <summary>
/// The End phase is what the events call Exit, just as Begin is what they call Enter.
/// </summary>
public sealed class TriggerExitView(bool isNestedCollider = false)
    : BaseOnInteractionEventView(ContactKind.Trigger, ContactPhase.End, isNestedCollider)
{
    protected override void Send(PackedEntity source, SceneObject other) => TryToSendTriggerExitEvent(source, other);
}

public sealed class CollisionEnterView(bool isNestedCollider = false)
    : BaseOnInteractionEventView(ContactKind.Collision, ContactPhase.Begin, isNestedCollider)
{
    protected override void Send(PackedEntity source, SceneObject other) => TryToSendCollisionEnterEvent(source, other);
}

/// <summary>
/// Sends one event for each Stay contact it is told of, so a lasting touch can produce many.
/// </summary>
public sealed class CollisionStayView(bool isNestedCollider = false)
    : BaseOnInteractionEventView(ContactKind.Collision, ContactPhase.Stay, isNestedCollider)
{
    protected override void Send(PackedEntity source, SceneObject other) => TryToSendCollisionStayEvent(source, other);
}

public sealed class CollisionExitView(bool isNestedCollider = false)
    : BaseOnInteractionEventView(ContactKind.Collision, ContactPhase.End, isNestedCollider)
{
    protected override void Send(PackedEntity source, SceneObject other) => TryToSendCollisionExitEvent(source, other);
}
