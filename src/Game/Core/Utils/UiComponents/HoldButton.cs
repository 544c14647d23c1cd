namespace OurCode;

/// <summary>Measures how long it is held down.</summary>
public sealed class HoldButton(float holdTime = 1.5f) : Component, IPointerHandler
{
    private float holdDuration;

    public bool IsHolding { get; private set; }

    /// <summary>From 0 at the press to 1 when it has been held long enough.</summary>
    public float HoldFactor => Maths.Clamp01(holdDuration / holdTime);

    public bool IsHoldEnough => holdTime <= holdDuration;

    public void ResetHoldFactor() => holdDuration = 0;

    public void OnPointerDown() => (IsHolding, holdDuration) = (true, 0);

    public void OnPointerUp() => (IsHolding, holdDuration) = (false, 0);

    protected override void OnEnable() => OnPointerUp();

    protected override void OnUpdate()
    {
        if (IsHolding)
        {
            holdDuration += Time.Delta;
        }
    }
}
