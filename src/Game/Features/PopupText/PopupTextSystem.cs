/*
 * Turns each CreatePopupTextRequest into a popup entity from the factory. Produce places it facing
 * as the camera does, resets its label, settles animation and duration, and starts the tweens. If
 * the request entity also carries an AddFollowRequest, StartFollowing then ties the popup to its
 * leader. Popups can be reused, so whatever an earlier use may have left running or changed has to
 * be cleared first.
 */
namespace OurCode;

/// <summary>Produces the floating texts that are asked for, and sets them going.</summary>
public sealed class PopupTextSystem : IRunSystem, IDestroySystem
{
    /// <summary>
    /// A custom time must be greater than this to count, so 0 and negative values fall back to the
    /// default.
    /// </summary>
    private const float ShortestCustomTime = 0.0001f;
    private const float SecondsPerLetter = 2;
    private const float RiseHeight = 1.5f;
    private const float PeakScale = 1.5f;

    private readonly EcsWorld world = null!;
    private readonly HybridEntityFactory factory = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly UiData uiData = null!;
    private readonly Query<CreatePopupTextRequest> requestsQuery = null!;
    private readonly EcsPool<CreatePopupTextRequest> requests = null!;
    private readonly EcsPool<Transformable> transformables = null!;
    private readonly EcsPool<SequenceOwner> sequenceOwners = null!;
    private readonly EcsPool<PopupText> popupTexts = null!;
    private readonly EcsPool<Lifetime> lifetimes = null!;
    private readonly EcsPool<AddFollowRequest> followRequests = null!;
    private readonly EcsPool<Follow> follows = null!;

    public void Run()
    {
        foreach (var entity in requestsQuery)
        {
            var popup = Produce(requests.Get(entity));
            if (followRequests.Has(entity))
            {
                StartFollowing(popup, followRequests.Get(entity).FollowingPackedEntity);
            }

            // Takes the follow request with it, so both have to be read before this.
            world.DeleteEntity(entity);
        }
    }

    public void Destroy() => requestsQuery.RemoveAllEntities();

    private int Produce(CreatePopupTextRequest request)
    {
        // The circle is flat, so its Y becomes the world's Z and the height is untouched. A radius
        // of 0 gives no scatter.
        var scatter = Rng.InsideUnitCircle() * request.RandomCircleRadius;
        var position = uiData.PopupText.GlobalOffset + request.TargetPosition + new Vector3(scatter.X, 0, scatter.Y);
        var popup = factory.Produce(PrefabId.PopupText, position, runtimeData.MainCamera.Owner.Rotation).Entity;

        // The label's last user may have left it half typed.
        var label = popupTexts.Get(popup).TextLabel;
        // Stopped before the reset, or a running tween could go on changing the label afterwards.
        Tween.StopAll(label);
        (label.Text, label.Alpha, label.MaxVisibleCharacters) = (request.Value, 1, int.MaxValue);

        // None is replaced first, because the type is also the key for the default duration below.
        var type = request.AnimationTypeType == PopupTextAnimationType.None
            ? PopupTextAnimationType.FlyUpAndScale
            : request.AnimationTypeType;
        var duration = request.CustomTime > ShortestCustomTime
            ? request.CustomTime
            : uiData.PopupText.DefaultDurations[type];
        AddTweenForText(type, popup, duration);
        lifetimes.Get(popup).TotalTime = duration;
        return popup;
    }

    private void AddTweenForText(PopupTextAnimationType type, int entity, float duration)
    {
        // Taken by ref, so that the sequence assigned below is stored in the component and not in
        // a copy.
        ref var owner = ref sequenceOwners.Get(entity);
        owner.Sequence.Complete();
        switch (type)
        {
            case PopupTextAnimationType.OneLetter:
                TypeOut(popupTexts.Get(entity).TextLabel);
                break;
            case PopupTextAnimationType.FlyUpAndScale:
                owner.Sequence = FlyUp(transformables.Get(entity).Transform, duration);
                break;
            default:
                throw new EngineException($"Unknown PopupTextAnimationType: {type}");
        }
    }

    private static void TypeOut(WorldText label)
    {
        // The time follows from the number of characters and not from the popup's duration: 5
        // characters take 10 seconds, at an even pace.
        var count = label.CountCharacters();
        label.MaxVisibleCharacters = 0;
        Tween.To(Channel.VisibleCharacters(label), count, count * SecondsPerLetter, Ease.Linear);
    }

    private static Sequence FlyUp(SceneObject popup, float duration)
    {
        popup.LocalScale = Vector3.Zero;
        // With a duration of 2 seconds, a popup at height 3 rises evenly to 4.5. Meanwhile it
        // grows from 0 to 1.5 times its size in the first second and shrinks back to 0 in the
        // second.
        return Sequence.Create()
            .Chain(Tween.To(Channel.PositionY(popup), popup.Position.Y + RiseHeight, duration, Ease.Linear))
            .Group(Tween.Scale(popup, PeakScale, duration / 2, Ease.OutExpo))
            .Insert(duration / 2, Tween.Scale(popup, 0, duration / 2, Ease.OutCirc));
    }

    private void StartFollowing(int popup, PackedEntity packedLeader)
    {
        // Keeps the distance the popup was placed at, scatter included: a popup at height 3 over a
        // leader at height 1 stays 2 above it. If the leader is already gone the offset is zero,
        // and the Follow is added all the same.
        var offset = packedLeader.TryUnpack(world, out var leader)
            ? transformables.Get(popup).Transform.Position - transformables.Get(leader).Transform.Position
            : Vector3.Zero;
        follows.Add(popup) = new Follow { FollowingPackedEntity = packedLeader, Offset = offset };
    }
}
