/*
 * Turns each spinning entity a little every frame, scaled by the frame time: 90 degrees a second
 * over 0.02 seconds gives 1.8 degrees.
 */
namespace OurCode;

/// <summary>Spins the entities that have a <see cref="Rotation"/>.</summary>
public sealed class RotationSystem : IRunSystem
{
    private readonly Query<Rotation> spinnersQuery = null!;
    private readonly EcsPool<Rotation> rotations = null!;
    private readonly EcsPool<Transformable> transformables = null!;

    public void Run()
    {
        foreach (var entity in spinnersQuery)
        {
            var rotation = rotations.Get(entity);
            // Normalizing a zero vector gives NaN, which would spoil the rotation for good.
            if (rotation.Axis != Vector3.Zero)
            {
                var angle = float.DegreesToRadians(rotation.Speed * Time.Delta);
                var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(rotation.Axis), angle);
                var transform = transformables.Get(entity).Transform;
                // Multiplying on the right turns about the object's own axis, and normalizing
                // keeps rounding errors from building up.
                transform.LocalRotation = Quaternion.Normalize(transform.LocalRotation * turn);
            }
        }
    }
}
