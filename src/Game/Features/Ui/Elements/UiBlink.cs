/*
 * Adds up frame time and, once the sum reaches the cooldown, restarts the state and counts again
 * from zero.
 */
namespace OurCode;

/// <summary>Plays an animator's "Blink" state at even intervals.</summary>
public sealed class UiBlink(Animator animator, float blinkCooldown, float blinkStartOffset = 0) : Component
{
    private static readonly int BlinkHash = Animator.Hash("Blink");

    /// <summary>
    /// An offset shortens only the first wait: with cooldown 5 and offset 2, the first blink comes
    /// after 3.
    /// </summary>
    private float currentTimeWithoutBlink = blinkStartOffset;

    protected override void OnUpdate()
    {
        currentTimeWithoutBlink += Time.Delta;
        if (currentTimeWithoutBlink >= blinkCooldown)
        {
            animator.CrossFade(BlinkHash, 0);
            currentTimeWithoutBlink = 0;
        }
    }
}
