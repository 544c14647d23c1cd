/*
 * Keeps an object's position, rotation and scale relative to its parent and derives the world pose
 * from them. The world matrix is cached: a changed part marks it stale for the object and all
 * below it, and the next read rebuilds it, going up through the parents as far as needed. World
 * setters convert their value into the parent's space and store only the local part.
 */
namespace Engine.Scenes;

// Where an object stands. x is right, y is up and z points away from the camera.
public partial class SceneObject
{
    private Matrix4x4 localToWorld;
    private bool isPoseStale = true;

    public virtual Vector3 LocalPosition
    {
        get;
        set => SetPose(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => SetPose(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => SetPose(ref field, value);
    } = Vector3.One;

    /// <summary>In degrees.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Euler.FromRotation(LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // ToLocal of the parent undoes the whole chain above; a root's local position is its world
        // position.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        // With quaternions the right-hand factor turns first, so the local rotation stands on the
        // right, whereas in the matrix product below it stands on the left.
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>In degrees, each from 0 to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isPoseStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                // Reading the parent's matrix freshens its ancestors too, which InvalidatePose
                // relies on.
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                isPoseStale = false;
            }

            return localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's space; zero along any axis that is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undoes the pose in reverse, from the outermost parent inwards: position, then rotation,
        // then scale. For a root at x = 10 with scale 2, the world x of 14 becomes 4 and then 2.
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        var scaled = Vector3.Transform(offset, Quaternion.Inverse(LocalRotation));
        return new Vector3(Unscale(scaled.X, 0), Unscale(scaled.Y, 1), Unscale(scaled.Z, 2));

        float Unscale(float value, int axis) => IsFlat(axis) ? 0 : value / LocalScale[axis];
    }

    private protected void SetPose<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        // Setting an equal value keeps the cached matrix and spares the walk through the children.
        if (!part.Equals(value))
        {
            part = value;
            InvalidatePose();
        }
    }

    private bool IsFlat(int axis)
    {
        var matrix = LocalToWorld;
        // A row of the matrix is where that local axis ends up in the world, so a parent scaled to
        // nothing counts as well. The limit on the square means a length below 1e-12.
        return new Vector3(matrix[axis, 0], matrix[axis, 1], matrix[axis, 2]).LengthSquared() < 1e-24f;
    }

    private void InvalidatePose()
    {
        // A fresh pose has fresh ancestors, so all below a stale one are stale already.
        if (isPoseStale)
        {
            return;
        }

        isPoseStale = true;
        foreach (var child in children)
        {
            child.InvalidatePose();
        }
    }
}
