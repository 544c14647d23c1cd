namespace Content;

/// <summary>Shows a breathing picture in an outline's colour for as long as that outline is on.</summary>
public sealed class OutlineEcho(Outline outline, Image picture) : Component
{
    private const float FadeSpeed = 9;
    private const float BreathsPerSecond = 1.3f;

    private float presence;
    private float age;

    // Faded out with its outline off, it has nothing to show until the outline comes on again.
    protected override bool IsIdle => presence == 0 && !outline.IsEnabled;

    protected override void OnCreate() => outline.SwitchedOn += Resume;

    protected override void OnLateUpdate()
    {
        presence = Maths.Clamp01(presence + ((outline.IsEnabled ? FadeSpeed : -FadeSpeed) * Time.Delta));
        age = presence > 0 ? age + Time.Delta : 0;
        var breath = MathF.Cos(age * BreathsPerSecond * MathF.Tau);
        picture.IsEnabled = presence > 0;
        picture.Color = outline.Color.WithAlpha(presence * (0.85f + (0.15f * breath)));
        picture.Owner.LocalScale = new Vector3(0.97f + (0.03f * breath));
        if (IsIdle)
        {
            Rest();
        }
    }
}
