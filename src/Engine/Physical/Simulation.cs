/*
 * Steps the physics by moving the bodies, testing the colliders in pairs and telling the owners of
 * both sides what changed. Overlapping solids are pushed apart while the pairs are still being
 * tested, but listeners hear of contacts only after the testing is done. Two lists of pairs carry
 * the state from one step to the next: comparing them tells a contact that begins from one that
 * stays or ends.
 */
namespace Engine.Physical;

/// <summary>The fixed step: moves the rigid bodies, pushes solids apart and reports what touches what.</summary>
internal sealed class Simulation
{
    /// <summary>Shapes this near count as touching, so that one at rest against another stays in contact.</summary>
    private const float Skin = 1e-3f;

    private static readonly PerRun<Simulation> Instance = new(() => new Simulation());

    private List<Pair> touching = [];
    private List<Pair> touched = [];

    public static Simulation Current => Instance.Value;

    public List<Rigidbody> Bodies { get; } = [];

    public void Step(float seconds)
    {
        // Without bodies no pair can touch, yet contacts left from the last step still need their
        // end reported, so one more step runs and empties the list.
        if (Bodies.Count == 0 && touching.Count == 0)
        {
            return;
        }

        foreach (var body in Bodies)
        {
            body.Advance(seconds);
        }

        (touched, touching) = (touching, touched);
        // The swap has just made the last step's contacts the old list, so the list that is
        // cleared and refilled here is the one before it.
        FindContacts(Physics.Colliders);
        ReportContacts();
    }

    private void FindContacts(List<Collider> colliders)
    {
        touching.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            for (var j = i + 1; j < colliders.Count; j++)
            {
                Test(colliders[i], colliders[j]);
            }
        }
    }

    private void Test(Collider a, Collider b)
    {
        // Two parts of one body never touch, nor do two colliders that have none.
        if (a.Body == b.Body)
        {
            return;
        }

        // The direction leads from b towards a, so a gives way along it and b against it.
        var (gap, away) = a.Shape.SeparationFrom(b.Shape);
        if (gap > Skin)
        {
            return;
        }

        var kind = a.IsTrigger || b.IsTrigger ? ContactKind.Trigger : ContactKind.Collision;
        touching.Add(new Pair(a, b, kind));
        if (kind == ContactKind.Collision)
        {
            // A gap from 0 up to the skin is a contact without depth. A gap of -0.2 gives a depth
            // of 0.2, or 0.1 for each of two bodies that yield.
            Separate(Yielding(a), Yielding(b), away, MathF.Max(-gap, 0));
        }
    }

    private static Rigidbody? Yielding(Collider collider) => collider.Body is { IsKinematic: false } body ? body : null;

    private static void Separate(Rigidbody? a, Rigidbody? b, Vector3 away, float depth)
    {
        // A side that does not yield is null and leaves the whole depth to the other; with two
        // such sides nothing moves.
        var share = a is null || b is null ? depth : depth / 2;
        a?.GiveWay(away, share);
        b?.GiveWay(-away, share);
    }

    private void ReportContacts()
    {
        foreach (var pair in touching)
        {
            pair.Report(pair.IsIn(touched) ? ContactPhase.Stay : ContactPhase.Begin);
        }

        foreach (var pair in touched)
        {
            if (!pair.IsIn(touching))
            {
                pair.Report(ContactPhase.End);
            }
        }
    }

    private readonly record struct Pair(Collider A, Collider B, ContactKind Kind)
    {
        /// <summary>
        /// The order of the two colliders does not matter, but the kind does: a collision that
        /// turns into a trigger contact ends as the one and begins as the other.
        /// </summary>
        public bool IsIn(List<Pair> pairs) => pairs.Contains(this) || pairs.Contains(new Pair(B, A, Kind));

        public void Report(ContactPhase phase)
        {
            Tell(A.Owner, new Contact(Kind, phase, ObjectOf(B)));
            Tell(B.Owner, new Contact(Kind, phase, ObjectOf(A)));
        }

        private static void Tell(SceneObject owner, Contact contact)
        {
            // Count is read anew on each pass, since a listener may change the components while it
            // is being told.
            for (var i = 0; i < owner.Components.Count; i++)
            {
                if (owner.Components[i] is { IsActiveAndEnabled: true } and IContactListener listener)
                {
                    App.Activity = listener;
                    listener.OnContact(contact);
                }
            }
        }

        private SceneObject ObjectOf(Collider collider) =>
            Kind == ContactKind.Collision && collider.Body is { } body ? body.Owner : collider.Owner;
    }
}
