namespace Engine.Physical;

public enum ContactKind
{
    /// <summary>At least one of the two colliders is a trigger.</summary>
    Trigger,
    Collision,
}

/// <summary>A contact begins in one fixed step, stays in each one after, and ends in the first without it.</summary>
public enum ContactPhase
{
    Begin,
    Stay,
    End,
}

/// <summary>One step's report of a contact.</summary>
/// <param name="Other">The other collider's object; in a collision with a rigid body, the body's.</param>
public readonly record struct Contact(ContactKind Kind, ContactPhase Phase, SceneObject Other);

/// <summary>A component that hears of the contacts of the colliders on its own object.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}
