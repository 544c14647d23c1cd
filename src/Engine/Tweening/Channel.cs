/*
 * Pairs one float of an object with a getter and a setter, so that Tween.To can ease it without
 * knowing the object's type. Given only an end value, the tween calls Read once, at its first
 * sample; given TweenSettings, it starts from their StartValue and only calls Write. Target
 * becomes the tween's owner, so destroying it ends the tween.
 */
namespace Engine.Tweening;

/// <summary>One number of an object that a tween, an animation clip or a feedback can drive.</summary>
public sealed record Channel(IDestroyable Target, Func<float> Read, Action<float> Write)
{
    /// <summary>
    /// Each write takes the other two axes from the current position, so tweens of different axes
    /// can run on one object together.
    /// </summary>
    public static Channel PositionX(SceneObject o) =>
        new(o, () => o.Position.X, x => o.Position = o.Position with { X = x });

    public static Channel PositionY(SceneObject o) =>
        new(o, () => o.Position.Y, y => o.Position = o.Position with { Y = y });

    public static Channel PositionZ(SceneObject o) =>
        new(o, () => o.Position.Z, z => o.Position = o.Position with { Z = z });

    public static Channel LocalX(SceneObject o) =>
        new(o, () => o.LocalPosition.X, x => o.LocalPosition = o.LocalPosition with { X = x });

    public static Channel LocalY(SceneObject o) =>
        new(o, () => o.LocalPosition.Y, y => o.LocalPosition = o.LocalPosition with { Y = y });

    public static Channel LocalZ(SceneObject o) =>
        new(o, () => o.LocalPosition.Z, z => o.LocalPosition = o.LocalPosition with { Z = z });

    public static Channel AnchoredX(UiRect r) =>
        new(r, () => r.AnchoredPosition.X, x => r.AnchoredPosition = r.AnchoredPosition with { X = x });

    public static Channel AnchoredY(UiRect r) =>
        new(r, () => r.AnchoredPosition.Y, y => r.AnchoredPosition = r.AnchoredPosition with { Y = y });

    /// <summary>The same scale along all three axes.</summary>
    public static Channel Scale(SceneObject o) =>
        new(o, () => o.LocalScale.X, value => o.LocalScale = new Vector3(value));

    /// <summary>
    /// Can run beside ScaleY but not beside Scale, which overwrites all three axes.
    /// </summary>
    public static Channel ScaleX(SceneObject o) =>
        new(o, () => o.LocalScale.X, x => o.LocalScale = o.LocalScale with { X = x });

    public static Channel ScaleY(SceneObject o) =>
        new(o, () => o.LocalScale.Y, y => o.LocalScale = o.LocalScale with { Y = y });

    /// <summary>The local rotation as degrees about z, anticlockwise on the screen.</summary>
    public static Channel Roll(SceneObject o) => Turn(o, Vector3.UnitZ);

    /// <summary>The local rotation as degrees about one axis.</summary>
    public static Channel Turn(SceneObject o, Vector3 axis) => new(
        o,
        () => DegreesAbout(axis, o.LocalRotation),
        degrees => o.LocalRotation = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)));

    public static Channel Alpha(CanvasGroup group) => new(group, () => group.Alpha, value => group.Alpha = value);

    public static Channel Alpha(Graphic graphic) => new(graphic, () => graphic.Alpha, value => graphic.Alpha = value);

    /// <summary>
    /// The cast drops the fraction, so 4.9 shows four characters and the last one appears only when
    /// the end value is reached.
    /// </summary>
    public static Channel VisibleCharacters(TextLabel label) =>
        new(label, () => label.MaxVisibleCharacters, value => label.MaxVisibleCharacters = (int)value);

    /// <summary>
    /// Needs an axis of unit length, and leaves out any turn about other axes.
    /// </summary>
    private static float DegreesAbout(Vector3 axis, Quaternion rotation)
    {
        var sine = Vector3.Dot(new Vector3(rotation.X, rotation.Y, rotation.Z), axis);
        // The vector part holds the sine of half the angle and W its cosine, hence the doubling:
        // 270 degrees gives 0.707 and -0.707, Atan2 makes that 135, and 270 comes back.
        return float.RadiansToDegrees(2 * MathF.Atan2(sine, rotation.W));
    }
}
