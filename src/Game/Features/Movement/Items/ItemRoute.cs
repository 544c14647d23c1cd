/*
 * Builds the tween sequence that takes an item to a place given in its new parent's local space.
 * Play picks the route by type, and the routes are put together from shared pieces such as Lift,
 * Settle and Arc. Positions are local, so the moment of Reparent matters: before it they are
 * measured under the old parent, after it under the new one.
 */
namespace OurCode;

/// <summary>The ways in which an item can travel to a place under a new parent.</summary>
internal sealed class ItemRoute(SceneObject item, SceneObject parent, Vector3 place)
{
    private const float Leg = 0.25f;
    private const float SlowLeg = 0.4f;
    private const float LiftHeight = 2;
    private const float HoverHeight = 4;
    private const float HoverScatter = 0.5f;
    private const int SpinSteps = 10;

    /// <summary>
    /// None and ScaleDown leave the item under its old parent. Simple takes 0.25 up and 0.25 to
    /// settle, and SimpleWithScaleDownAndDelay shrinks from 0.1 to 0.25, so it is small by the end
    /// of the lift.
    /// </summary>
    public Sequence Play(MovementType type) => type switch
    {
        MovementType.None => Begin(),
        MovementType.Simple => Settle(Lift(Leg), Leg),
        MovementType.HoverThenMove => HoverThenMove(),
        MovementType.Parabola => Parabola(height: 2.5f, turn: Vector3.Zero),
        MovementType.LowParabolaWithRotation => Parabola(height: 1.5f, turn: new Vector3(360, 0, 0)),
        MovementType.SimpleWithScaleUp => Settle(Lift(SlowLeg).Group(Tween.Scale(item, 1, SlowLeg)), SlowLeg),
        MovementType.SimpleWithScaleDown => Settle(Lift(Leg), Leg).Group(Tween.Scale(item, 0, Leg)),
        MovementType.SimpleWithScaleDownAndDelay =>
            Settle(Lift(Leg), Leg).Insert(0.1f, Tween.Scale(item, 0.35f, 0.15f)),
        MovementType.ScaleUp => GrowInPlace(),
        MovementType.ScaleDown => Begin().Chain(Tween.Scale(item, 0, Leg)),
        _ => throw new EngineException("Item movement type not set"),
    };

    // The parent owns the sequence, so an item is never handed to one that has been destroyed.
    private Sequence Begin() => Sequence.Create(parent);

    private void Reparent() => item.Reparent(parent);

    private Sequence Lift(float duration) =>
        Begin().Chain(Tween.LocalPosition(item, item.LocalPosition + (Vector3.UnitY * LiftHeight), duration));

    /// <summary>
    /// The change of parent sits between the two legs, because place only has meaning under the new
    /// parent.
    /// </summary>
    private Sequence Settle(Sequence lift, float duration) => lift
        .ChainCallback(Reparent)
        .Chain(Tween.LocalPosition(item, place, duration))
        .Group(Tween.LocalRotation(item, Quaternion.Identity, duration));

    private Sequence HoverThenMove()
    {
        // WithY replaces the height, so the scatter is seen only in X and Z, at up to 0.5 from the
        // start.
        var hover = (item.LocalPosition + (Rng.InsideUnitSphere() * HoverScatter)).WithY(HoverHeight);
        // Ten steps of 36 degrees at 0.05 each make one full turn in the 0.5 that the rise takes.
        var spinStep = Euler.ToRotation(0, 360f / SpinSteps, 0);
        return Begin()
            .Chain(Tween.LocalPosition(item, hover, 0.5f, Ease.OutBack))
            .Group(Tween.LocalRotation(item, spinStep, 0.05f).Repeat(SpinSteps, CycleMode.Incremental))
            .ChainCallback(Reparent)
            .Chain(Tween.LocalPosition(item, place, 0.5f, Ease.InBack))
            .Group(Tween.LocalRotation(item, Quaternion.Identity, 0.2f));
    }

    private Sequence Parabola(float height, Vector3 turn)
    {
        // Done before anything is measured, so that the start, the top and the place share one
        // space.
        Reparent();
        // The top is halfway in X and Z, but its height counts from the place: a place at 1 with a
        // height of 2.5 puts it at 3.5.
        var top = ((item.LocalPosition + place) / 2).WithY(place.Y + height);
        // Each half of the arc makes half of the turn, so 360 degrees go from 0 to 180 and then on
        // to 360. The item's tilt is shed on the way up.
        var rise = Arc(Begin(), top, Ease.OutQuad).Group(Turn(item.Rotation, Vector3.Zero, turn / 2));
        return Arc(rise, place, Ease.InQuad).Group(Turn(Quaternion.Identity, turn / 2, turn));
    }

    /// <summary>
    /// X and Z run evenly while Y is eased, which bends the path into a curve.
    /// </summary>
    private Sequence Arc(Sequence before, Vector3 end, Ease vertical) => before
        .Chain(Tween.To(Channel.LocalX(item), end.X, Leg, Ease.Linear))
        .Group(Tween.To(Channel.LocalZ(item), end.Z, Leg, Ease.Linear))
        .Group(Tween.To(Channel.LocalY(item), end.Y, Leg, vertical));

    /// <summary>Goes through the angles, as half a turn has no short way round, and sheds its tilt.</summary>
    private Tween Turn(Quaternion tilt, Vector3 from, Vector3 to) => Tween.Number(item, 0, 1, Leg, t =>
        item.Rotation = Euler.ToRotation(Vector3.Lerp(from, to, t)) * Quaternion.Slerp(tilt, Quaternion.Identity, t));

    private Sequence GrowInPlace()
    {
        // The position and scale set next are local to the new parent, so this has to come first.
        Reparent();
        (item.LocalPosition, item.LocalScale) = (place, Vector3.Zero);
        return Begin().Chain(Tween.Scale(item, 1, Leg));
    }
}
