namespace Engine.Tweening;

/// <summary>One number of an object that a tween, an animation clip or a feedback can drive.</summary>
public sealed record Channel(IDestroyable Target, Func<float> Read, Action<float> Write)
{
    public static Channel PositionX(SceneObject o) => Axis(o, 0, () => o.Position, value => o.Position = value);

    public static Channel PositionY(SceneObject o) => Axis(o, 1, () => o.Position, value => o.Position = value);

    public static Channel PositionZ(SceneObject o) => Axis(o, 2, () => o.Position, value => o.Position = value);

    public static Channel LocalX(SceneObject o) => Axis(o, 0, () => o.LocalPosition, value => o.LocalPosition = value);

    public static Channel LocalY(SceneObject o) => Axis(o, 1, () => o.LocalPosition, value => o.LocalPosition = value);

    public static Channel LocalZ(SceneObject o) => Axis(o, 2, () => o.LocalPosition, value => o.LocalPosition = value);

    public static Channel AnchoredX(UiRect r) =>
        new(r, () => r.AnchoredPosition.X, x => r.AnchoredPosition = r.AnchoredPosition with { X = x });

    public static Channel AnchoredY(UiRect r) =>
        new(r, () => r.AnchoredPosition.Y, y => r.AnchoredPosition = r.AnchoredPosition with { Y = y });

    /// <summary>The same scale along all three axes.</summary>
    public static Channel Scale(SceneObject o) =>
        new(o, () => o.LocalScale.X, value => o.LocalScale = new Vector3(value));

    public static Channel ScaleX(SceneObject o) => Axis(o, 0, () => o.LocalScale, value => o.LocalScale = value);

    public static Channel ScaleY(SceneObject o) => Axis(o, 1, () => o.LocalScale, value => o.LocalScale = value);

    /// <summary>The local rotation as degrees about z, anticlockwise on the screen.</summary>
    public static Channel Roll(SceneObject o) => Turn(o, Vector3.UnitZ);

    /// <summary>The local rotation as degrees about one axis.</summary>
    public static Channel Turn(SceneObject o, Vector3 axis) => new(
        o,
        () => DegreesAbout(axis, o.LocalRotation),
        degrees => o.LocalRotation = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)));

    public static Channel Alpha(CanvasGroup group) => new(group, () => group.Alpha, value => group.Alpha = value);

    public static Channel Alpha(Graphic graphic) => new(graphic, () => graphic.Alpha, value => graphic.Alpha = value);

    public static Channel VisibleCharacters(TextLabel label) =>
        new(label, () => label.MaxVisibleCharacters, value => label.MaxVisibleCharacters = (int)value);

    private static float DegreesAbout(Vector3 axis, Quaternion rotation)
    {
        var sine = Vector3.Dot(new Vector3(rotation.X, rotation.Y, rotation.Z), axis);
        return float.RadiansToDegrees(2 * MathF.Atan2(sine, rotation.W));
    }

    private static Channel Axis(SceneObject target, int axis, Func<Vector3> read, Action<Vector3> write) =>
        new(target, () => read()[axis], value => write(read().WithElement(axis, value)));
}
