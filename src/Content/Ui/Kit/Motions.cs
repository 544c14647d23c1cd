namespace Content;

/// <summary>The entrances, exits and idle motions that all of the UI shares.</summary>
public static class Motions
{
    private const float PopDuration = 0.35f;

    /// <summary>Springs something up from nothing.</summary>
    public static AnimationClip PopIn(this AnimationClip clip, SceneObject target, float at) =>
        clip.Animate(Channel.Scale(target), Curve.From(0, at).To(1, at + PopDuration, Ease.OutBack));

    /// <summary>Shrinks something away over the whole clip.</summary>
    public static AnimationClip PopOut(this AnimationClip clip, SceneObject target) =>
        clip.Animate(Channel.Scale(target), Curve.From(1).To(0, clip.Length, Ease.InBack));

    public static AnimationClip FadeIn(this AnimationClip clip, CanvasGroup group, float at, float duration) =>
        clip.Animate(Channel.Alpha(group), Curve.From(0, at).To(1, at + duration));

    /// <summary>Fades something away over the whole clip.</summary>
    public static AnimationClip FadeOut(this AnimationClip clip, CanvasGroup group) =>
        clip.Animate(Channel.Alpha(group), Curve.From(1).To(0, clip.Length, Ease.InQuad));

    /// <summary>Turns clockwise for ever.</summary>
    public static void Spin(this SceneObject target, float period) =>
        target.Loop(Channel.Roll(target), Curve.From(0).To(-360, period, Ease.Linear));

    /// <summary>Swings one of an object's channels there and back for ever.</summary>
    public static void Sway(
        this SceneObject target, Func<SceneObject, Channel> channel, float from, float to, float period) =>
        target.Loop(
            channel(target),
            Curve.From(from).To(to, period / 2, Ease.InOutSine).To(from, period, Ease.InOutSine));

    private static void Loop(this SceneObject target, Channel channel, Curve curve)
    {
        var idle = new AnimationClip("Idle", curve.EndTime) { IsLooping = true };
        target.Add(new Animator(idle.Animate(channel, curve)) { DefaultState = idle.Name });
    }
}
