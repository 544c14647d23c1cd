namespace Engine.Graphics;

/// <summary>Draws the layers of its mask, looking along its object's z.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> Enabled = new(() => []);

    /// <summary>The enabled cameras, in the order they draw.</summary>
    public static IReadOnlyList<Camera> All => Enabled.Value;

    /// <summary>A camera draws over those of a smaller depth.</summary>
    public int Depth { get; init; }

    public int CullingMask { get; init; } = Layers.Mask(Layers.Default);

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>May be negative for an orthographic camera.</summary>
    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 100;

    public Matrix4x4 WorldToCamera =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation));

    /// <summary>Pixels from the screen's lower left corner, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint, WorldToCamera);
        return new Vector3((seen.AsVector2() / UnitsPerPixel(seen.Z)) + (Display.Size / 2), seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        var across = (screenPoint.AsVector2() - (Display.Size / 2)) * UnitsPerPixel(screenPoint.Z);
        return Owner.Position + Vector3.Transform(new Vector3(across, screenPoint.Z), Owner.Rotation);
    }

    /// <summary>The ray through a pixel, from the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var near = ScreenToWorldPoint(new Vector3(screenPoint, NearClip));
        return new Ray(near, IsOrthographic ? Owner.Forward : Vector3.Normalize(near - Owner.Position));
    }

    /// <summary>How much of the world one pixel covers at a distance in front of the camera.</summary>
    public float UnitsPerPixel(float distance) =>
        2 / Display.Size.Y
        * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    protected override void OnEnable() =>
        Enabled.Value.Insert(Enabled.Value.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnDisable() => Enabled.Value.Remove(this);
}
