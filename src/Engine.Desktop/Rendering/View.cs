namespace Engine.Desktop.Rendering;

/// <summary>A camera as the painters need it for one frame.</summary>
internal readonly struct View(Camera camera)
{
    public Matrix4x4 WorldToView { get; } = camera.WorldToCamera;

    public Matrix4x4 ViewToClip { get; } = Projection(camera);

    public Vector3 Forward { get; } = camera.Owner.Forward;

    /// <summary>How many pixels long the x and y units of a pose are, however it is turned.</summary>
    public Vector2 PixelsPerUnit(in Matrix4x4 pose) =>
        new Vector2(pose.X.Length(), pose.Y.Length())
        / camera.UnitsPerPixel(Vector3.Transform(pose.Translation, WorldToView).Z);

    private static Matrix4x4 Projection(Camera camera)
    {
        var (height, near, far) = (2 * camera.OrthographicSize, camera.NearClip, camera.FarClip);
        var angle = float.DegreesToRadians(camera.FieldOfView);
        var projection = camera.IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(height * Display.Aspect, height, near, far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, Display.Aspect, near, far);

        // OpenGL's clip space is left-handed like the world, but its depth runs from -1 where this runs from 0.
        return projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
    }
}
