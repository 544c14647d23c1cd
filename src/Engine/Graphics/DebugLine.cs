/*
 * Shows a line as a thin, stretched image: Draw spawns a rectangle turned along the span, and its
 * DebugLine component destroys it from the first-frame hook.
 */
namespace Engine.Graphics;

/// <summary>A thin line in the world that is drawn for one frame.</summary>
public sealed class DebugLine : Component
{
    private const float Width = 0.03f;

    private DebugLine(Vector3 start, Vector3 end) => (Start, End) = (start, end);

    public Vector3 Start { get; }

    public Vector3 End { get; }

    public static void Draw(Vector3 start, Vector3 end, Color color)
    {
        var span = end - start;
        // A positive turn about y takes x towards -z, hence the minus: a span of (0, 0, 1) needs
        // -90 degrees.
        var yaw = -MathF.Atan2(span.Z, span.X);
        var roll = MathF.Atan2(span.Y, float.Hypot(span.X, span.Z));
        SceneManager.Spawn(new UiRect("DebugLine", new Image { Color = color }, new DebugLine(start, end))
        {
            SizeDelta = new Vector2(span.Length(), Width),
            LocalPosition = (start + end) / 2,
            LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw, 0, roll),
        });
    }

    protected internal override void OnFirstFrame() => Owner.Destroy();
}
