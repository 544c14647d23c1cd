namespace Engine.Spatial;

/// <summary>The arithmetic that the base library lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>One step of a critically damped spring that reaches its target in about the given time.</summary>
    public static Vector3 SmoothDamp(
        Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float step)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * step);
        var offset = current - target;
        var drift = (velocity + (stiffness * offset)) * step;
        velocity = (velocity - (stiffness * drift)) * decay;
        return target + ((offset + drift) * decay);
    }

    /// <summary>One step towards a target, never past it.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float step)
    {
        var distance = Vector3.Distance(current, target);
        return distance <= MathF.Max(step, 0) ? target : Vector3.Lerp(current, target, step / distance);
    }

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };
}
