namespace Engine.Tweening;

// Tweens of whole vectors, rotations and colours. A single number, such as one axis or an alpha, is a Channel.
public readonly partial struct Tween
{
    public static Tween Position(SceneObject target, Vector3 end, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.Position, value => target.Position = value, Vector3.Lerp, end, duration, ease);

    public static Tween LocalPosition(SceneObject target, Vector3 end, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.LocalPosition, value => target.LocalPosition = value, Vector3.Lerp, end, duration, ease);

    public static Tween AnchoredPosition(UiRect rect, Vector2 end, float duration, Ease ease = Ease.OutQuad) =>
        To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, Vector2.Lerp, end, duration, ease);

    public static Tween Scale(SceneObject target, Vector3 end, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.LocalScale, value => target.LocalScale = value, Vector3.Lerp, end, duration, ease);

    public static Tween Scale(SceneObject target, float end, float duration, Ease ease = Ease.OutQuad) =>
        Scale(target, new Vector3(end), duration, ease);

    /// <summary>Turns the short way round.</summary>
    public static Tween Rotation(SceneObject target, Quaternion end, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.Rotation, value => target.Rotation = value, Quaternion.Slerp, end, duration, ease);

    /// <inheritdoc cref="Rotation"/>
    public static Tween LocalRotation(SceneObject target, Quaternion end, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.LocalRotation, value => target.LocalRotation = value, Quaternion.Slerp, end, duration, ease);

    /// <summary>Turns through the angles as they are given, so it can go all the way round.</summary>
    public static Tween LocalEulerAngles(
        SceneObject target, Vector3 start, Vector3 end, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => start, value => target.LocalEulerAngles = value, Vector3.Lerp, end, duration, ease);

    /// <summary>Eases a colour of the renderer's material, by its <see cref="Material.PropertyId"/>.</summary>
    public static Tween MaterialColor(Renderer target, int property, Color end, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.Material[property], value => target.Material[property] = value, Color.Lerp, end, duration, ease);
}
