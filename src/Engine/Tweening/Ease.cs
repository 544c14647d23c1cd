namespace Engine.Tweening;

/// <summary>The standard easing functions. An ease that is left unset is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,
    OutExpo,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}

/// <summary>The curves behind the eases.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a motion is at a fraction of its time; exactly 0 and 1 at the ends.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.OutCirc => MathF.Sqrt(1 - ((1 - t) * (1 - t))),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutBack when t < 0.5f => Back(2 * t, Overshoot * 1.525f) / 2,
        Ease.InOutBack => 1 - (Back(2 - (2 * t), Overshoot * 1.525f) / 2),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    private static float Out(Ease mirrored, float t) => 1 - mirrored.Evaluate(1 - t);

    private static float Back(float t, float overshoot) => t * t * (((overshoot + 1) * t) - overshoot);

    // A fall, then three hops, each half as long and a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var (top, height) = t switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return 1 - height + ((t - top) * (t - top));
    }
}
