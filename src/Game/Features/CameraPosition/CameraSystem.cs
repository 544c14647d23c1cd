/*
 * Moves the main camera between authored framings, each a position, a rotation and a lens value.
 * Init jumps to the default one; after that Run first advances a glide in progress and then serves
 * new requests. The glide's target and velocity live in CameraSettings, so they last from frame to
 * frame, and CameraSnapshotType.None there means that no glide is running.
 */
namespace OurCode;

/// <summary>Frames the board: jumps or glides the main camera to the snapshots that are asked for.</summary>
public sealed class CameraSystem : IInitSystem, IRunSystem
{
    /// <summary>
    /// Used alike for degrees, world units and lens units.
    /// </summary>
    private const float Tolerance = 0.01f;

    private readonly CameraData cameraData = null!;
    private readonly Query<CameraSettings> cameras = null!;
    private readonly Query<ChangeCameraSnapshotRequest> snapshotRequests = null!;
    private readonly EcsPool<CameraSettings> settingsPool = null!;
    private readonly EcsPool<ChangeCameraSnapshotRequest> requestPool = null!;

    /// <summary>
    /// Needs a camera entity and a Default snapshot to exist already.
    /// </summary>
    public void Init() => ApplySnapshotImmediately(ref settingsPool.Get(cameras.First()), CameraSnapshotType.Default);

    public void Run()
    {
        if (cameras.IsEmpty())
        {
            return;
        }

        // Held by ref, because the glide's target and velocity are written back through it.
        ref var settings = ref settingsPool.Get(cameras.First());
        if (!settings.CameraTransform.Exists())
        {
            return;
        }

        if (settings.CurrentSnapshotType != CameraSnapshotType.None)
        {
            ApplySnapshotSmoothly(ref settings);
        }

        ProcessChangeCameraSnapshotRequests(ref settings);
    }

    private void ProcessChangeCameraSnapshotRequests(ref CameraSettings settings)
    {
        // Requests are served in query order, so a later one replaces the target of an earlier
        // one.
        foreach (var entity in snapshotRequests)
        {
            var request = requestPool.Get(entity);
            if (request.IsImmediately)
            {
                ApplySnapshotImmediately(ref settings, request.SnapshotType);
            }
            else
            {
                // The first step is taken in the frame of the request.
                settings.CurrentSnapshotType = request.SnapshotType;
                ApplySnapshotSmoothly(ref settings);
            }
        }

        snapshotRequests.RemoveAllEntities();
    }

    private void ApplySnapshotImmediately(ref CameraSettings settings, CameraSnapshotType type)
    {
        Apply(settings, FramingOf(type));
        // Cancels a glide under way, which would otherwise pull the camera off again in the next
        // frame.
        settings.CurrentSnapshotType = CameraSnapshotType.None;
    }

    private void ApplySnapshotSmoothly(ref CameraSettings settings)
    {
        var (camera, transform) = (settings.Camera, settings.CameraTransform);
        var target = FramingOf(settings.CurrentSnapshotType);
        var speed = cameraData.Snapshots[settings.CurrentSnapshotType].SmoothSpeed;
        // The share of the remaining way that rotation and lens cover in this frame: a speed of 2
        // and a frame of 0.02 seconds give 0.04. The clamp keeps a long frame from overshooting.
        var step = Maths.Clamp01(Time.Delta * speed);
        var next = new Framing(
            Maths.SmoothDamp(transform.Position, target.Position, ref settings.Velocity, speed, Time.Delta),
            Quaternion.Normalize(Quaternion.Slerp(transform.Rotation, target.Rotation, step)),
            float.Lerp(camera.IsOrthographic ? camera.OrthographicSize : camera.FieldOfView, target.Lens, step));

        Apply(settings, next);
        // Rotation and lens cover only a share of what is left each frame, so arrival is judged by
        // tolerance, not by equality.
        if (IsReachedTarget(next, target, Tolerance))
        {
            settings.CurrentSnapshotType = CameraSnapshotType.None;
        }
    }

    private Framing FramingOf(CameraSnapshotType type)
    {
        // A type without an authored snapshot throws here.
        var snapshot = cameraData.Snapshots[type];
        return new Framing(snapshot.Position, Euler.ToRotation(snapshot.Rotation), snapshot.FieldOfView);
    }

    private static void Apply(in CameraSettings settings, Framing framing)
    {
        settings.CameraTransform.Position = framing.Position;
        settings.CameraTransform.Rotation = framing.Rotation;
        // An orthographic camera takes the lens value as its size, a perspective one as its field
        // of view.
        if (settings.Camera.IsOrthographic)
        {
            settings.Camera.OrthographicSize = framing.Lens;
        }
        else
        {
            settings.Camera.FieldOfView = framing.Lens;
        }
    }

    /// <summary>
    /// All three parts must have arrived, since they move at different paces.
    /// </summary>
    private static bool IsReachedTarget(Framing current, Framing target, float tolerance) =>
        DegreesBetween(current.Rotation, target.Rotation) <= tolerance
        && Vector3.Distance(current.Position, target.Position) <= tolerance
        && MathF.Abs(current.Lens - target.Lens) <= tolerance;

    private static float DegreesBetween(Quaternion a, Quaternion b)
    {
        // A quaternion and its negative are the same rotation, so the sign is dropped; a dot of
        // 0.7071 then gives about 90 degrees.
        var dot = MathF.Abs(Quaternion.Dot(a, b));
        // Rounding can lift the dot above 1, where Acos gives NaN. The cut-off also makes angles
        // below about 0.16 degrees count as zero.
        return dot > 0.999999f ? 0 : float.RadiansToDegrees(2 * MathF.Acos(dot));
    }

    private readonly record struct Framing(Vector3 Position, Quaternion Rotation, float Lens);
}
