/*
 * Turns shake requests into one CameraShake entity that keeps the camera's resting position, the
 * strength and the time left, and moves the camera by it on each run. Run starts a shake only
 * while none exists, so the resting position is not read from a camera that is already displaced.
 */
namespace OurCode;

/// <summary>Jitters the main camera on request, then puts it back exactly.</summary>
public sealed class CameraShakeSystem : IRunSystem
{
    private readonly EcsWorld world = null!;
    private readonly CameraData cameraData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly Query<CameraShakeRequest> requests = null!;
    private readonly Query<CameraShake> shakes = null!;
    private readonly EcsPool<CameraShake> shakePool = null!;

    private SceneObject CameraTransform => runtimeData.MainCamera.Owner;

    public void Run()
    {
        if (!requests.IsEmpty() && shakes.IsEmpty())
        {
            world.NewEntity(new CameraShake
            {
                OriginalPosition = CameraTransform.LocalPosition,
                Magnitude = cameraData.CameraShake.Magnitude,
                Duration = cameraData.CameraShake.Duration,
            });
        }

        // Requests that arrive during a shake are dropped here too, so they neither queue nor
        // prolong it.
        requests.RemoveAllEntities();
        foreach (var entity in shakes)
        {
            Shake(entity);
        }
    }

    private void Shake(int entity)
    {
        ref var shake = ref shakePool.Get(entity);
        if (shake.Duration > 0)
        {
            var jitter = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0);
            // Measured from the resting position, so the offsets do not add up from run to run.
            CameraTransform.LocalPosition = shake.OriginalPosition + (jitter * shake.Magnitude);
            shake.Duration -= Time.Delta;
        }
        else
        {
            // Reached one run after the time is spent: 0.03 at 0.02 a run goes to 0.01, then
            // -0.01, and the third run restores.
            CameraTransform.LocalPosition = shake.OriginalPosition;
            world.DeleteEntity(entity);
        }
    }
}
