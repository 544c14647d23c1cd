namespace Engine.Animation;

/// <summary>A value eased from key to key: <c>Curve.From(0).To(1.2f, at: 0.2f).To(1, at: 0.3f)</c>.</summary>
public sealed class Curve
{
    private readonly Keyframe[] keys;

    private Curve(Keyframe[] keys) => this.keys = keys;

    /// <summary>A straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = From(0).To(1, at: 1, Ease.Linear);

    /// <summary>The time of the last key.</summary>
    public float EndTime => keys[^1].Time;

    /// <summary>A curve that has this value up to the given time.</summary>
    public static Curve From(float value, float at = 0) => new([new Keyframe(at, value, Ease.Linear)]);

    /// <summary>This curve with one more key, reached with the given ease.</summary>
    public Curve To(float value, float at, Ease ease = Ease.OutQuad) => new([.. keys, new Keyframe(at, value, ease)]);

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }

    private readonly record struct Keyframe(float Time, float Value, Ease Ease);
}
