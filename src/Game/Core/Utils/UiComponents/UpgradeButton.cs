/*
 * Polls the pressed state each frame and turns a hold into a series of clicks whose waits come
 * from pressCooldown. While IsHoldingDisabled is set, it only reports the press and the release.
 */
namespace OurCode;

/// <summary>A button that repeats while it is held, faster and faster.</summary>
/// <param name="pressCooldown">The seconds before each repeat; the last goes on for as long as the hold.</param>
public sealed class UpgradeButton(float[] pressCooldown) : Button
{
    public bool IsHoldingDisabled;

    /// <summary>
    /// The array needs at least one element, or construction throws.
    /// </summary>
    private float currentPressCooldown = pressCooldown[0];
    private int pressIndex;
    private bool wasPressed;

    public UpgradeButton()
        : this([0, 0.5f, 0.35f, 0.25f, 0.1f])
    {
    }

    public event Action? OnPress;

    public event Action? OnRelease;

    public bool IsHolding { get; private set; }

    protected override void OnUpdate()
    {
        if (IsHoldingDisabled)
        {
            ReportPressOnce();
            return;
        }

        IsHolding = IsPressed;
        if (IsHolding)
        {
            Repeat();
        }
        else
        {
            StopRepeating();
        }
    }

    private void ReportPressOnce()
    {
        // Compares with the last reported state, so a press held for many frames raises OnPress
        // once.
        if (IsPressed != wasPressed)
        {
            wasPressed = IsPressed;
            (wasPressed ? OnPress : OnRelease)?.Invoke();
        }
    }

    private void Repeat()
    {
        currentPressCooldown -= Time.Delta;
        // With the default waits the first click comes in the first frame of the hold, the next
        // after 0.5 seconds, then 0.35, 0.25 and 0.1, which repeats.
        if (currentPressCooldown <= 0.0001f)
        {
            RaiseClicked();
            OnPress?.Invoke();
            pressIndex = Math.Min(pressIndex + 1, pressCooldown.Length - 1);
            currentPressCooldown = pressCooldown[pressIndex];
        }
    }

    private void StopRepeating()
    {
        // An index above zero shows that this hold has clicked, so an idle button does not raise
        // OnRelease every frame.
        if (pressIndex > 0)
        {
            OnRelease?.Invoke();
        }

        (pressIndex, currentPressCooldown) = (0, pressCooldown[0]);
    }
}
