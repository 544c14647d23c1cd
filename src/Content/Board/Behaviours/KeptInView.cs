/*
 * Works out each frame where the object would be without limits, clamps that point in pixels, and
 * moves the object there.
 */
namespace Content;

/// <summary>Shifts an object just enough to keep it on the screen and below the targets.</summary>
public sealed class KeptInView(Vector2 halfSize) : Component
{
    private const float HeightOfTargets = 380f / 1920;

    private Vector3 authoredPosition;

    /// <summary>
    /// Kept because OnLateUpdate overwrites the position; starting from the shifted one would never
    /// let the object return.
    /// </summary>
    protected override void OnCreate() => authoredPosition = Owner.LocalPosition;

    protected override void OnLateUpdate()
    {
        var camera = Shared<RuntimeData>.Get().MainCamera;
        var wanted = camera.WorldToScreenPoint(Owner.Parent!.ToWorld(authoredPosition));
        var margin = halfSize / camera.UnitsPerPixel(wanted.Z);
        // Half the object's size stays free at each edge. On a screen 960 high the targets take
        // 190 pixels, so the centre stays below 770 less that margin.
        var limit = (Display.Size * new Vector2(1, 1 - HeightOfTargets)) - margin;
        var allowed = Vector2.Min(Vector2.Max(wanted.AsVector2(), margin), limit);
        Owner.Position = camera.ScreenToWorldPoint(new Vector3(allowed, wanted.Z));
    }
}
