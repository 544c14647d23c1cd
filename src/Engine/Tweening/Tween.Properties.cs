namespace Engine.Tweening;

// Tweens of whole vectors, rotations and colours. A single number, such as one axis or an alpha, is a Channel.
public readonly partial struct Tween
{
    public static Tween Position(SceneObject target, Vector3 end, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.Position, to => target.Position = to, Vector3.Lerp, end, duration, ease);

    public static Tween LocalPosition(SceneObject target, Vector3 end, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.LocalPosition, to => target.LocalPosition = to, Vector3.Lerp, end, duration, ease);

    public static Tween AnchoredPosition(UiRect rect, Vector2 end, float duration, Ease ease = Ease.OutQuad) =>
        To(rect, () => rect.AnchoredPosition, to => rect.AnchoredPosition = to, Vector2.Lerp, end, duration, ease);

    public static Tween Scale(SceneObject target, Vector3 end, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.LocalScale, to => target.LocalScale = to, Vector3.Lerp, end, duration, ease);

    public static Tween Scale(SceneObject target, float end, float duration, Ease ease = Ease.OutQuad) =>
        Scale(target, new Vector3(end), duration, ease);

    /// <summary>Turns the short way round.</summary>
    public static Tween LocalRotation(SceneObject target, Quaternion end, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.LocalRotation, to => target.LocalRotation = to, Quaternion.Slerp, end, duration, ease);

    /// <summary>Turns through the angles as they are given, so it can go all the way round.</summary>
    public static Tween LocalEulerAngles(
        SceneObject target, Vector3 start, Vector3 end, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => start, to => target.LocalEulerAngles = to, Vector3.Lerp, end, duration, ease);

    /// <summary>Eases a colour of the renderer's material, by its <see cref="Material.PropertyId"/>.</summary>
    public static Tween MaterialColor(Renderer target, int id, Color end, float duration, Ease ease = Ease.OutQuad) =>
        To(target, () => target.Material[id], to => target.Material[id] = to, Color.Lerp, end, duration, ease);
}
