/*
 * Grows an object from zero to full scale on request, and marks its entity as appearing until the
 * tween ends. Run starts the requested tweens first, then clears the mark wherever the tween is no
 * longer alive. Destroy stops the tweens of all such entities.
 */
namespace OurCode;

/// <summary>Grows objects into view.</summary>
public sealed class VisualAppearableSystem : IRunSystem, IDestroySystem
{
    private readonly EcsWorld world = null!;
    private readonly HybridEntityFactory factory = null!;
    private readonly Query<VisualAppearable> appearableQuery = null!;
    private readonly Query<VisualAppearable, AppearAnimationRequest> requestsQuery = null!;
    private readonly EcsPool<Transformable> transformables = null!;
    private readonly EcsPool<Appearable> appearing = null!;
    private readonly EcsPool<VisualAppearable> appearables = null!;
    private readonly EcsPool<AppearAnimationRequest> requests = null!;

    public void Run()
    {
        foreach (var entity in requestsQuery)
        {
            Start(ref appearables.Get(entity), transformables.Get(entity).Transform);
            appearing.AddOrGet(entity);
            requests.Delete(entity);
        }

        foreach (var entity in appearableQuery)
        {
            // This also covers entities that carry no mark, such as those that finished on an
            // earlier run.
            if (!appearables.Get(entity).AppearTween.IsAlive)
            {
                appearing.Delete(entity);
            }
        }
    }

    public void Destroy()
    {
        foreach (var entity in appearableQuery)
        {
            appearables.Get(entity).AppearTween.Stop();
        }
    }

    private void Start(ref VisualAppearable look, SceneObject transform)
    {
        // Set at once, so that the object has no size while the delay runs.
        transform.LocalScale = Vector3.Zero;
        look.AppearTween = Tween.Scale(transform, 1, look.AppearDuration, look.AppearEase).After(look.AppearDelay);
        if (look.AppearVfxPrefabId is not PrefabId.None and var effect)
        {
            // Read now, so the effect comes up where the object stood at the request, even if it
            // moves during the delay.
            var position = transform.Position;
            Tween.Delay(world, look.AppearDelay, () => factory.Produce(effect, position));
        }
    }
}
