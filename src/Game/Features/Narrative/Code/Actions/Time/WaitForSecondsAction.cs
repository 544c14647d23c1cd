/*
 * Sums Time.Delta from OnStart on; a WaitTime of 0 is done in the first frame.
 */
namespace OurCode;

/// <summary>Waits in game time.</summary>
public sealed class WaitForSecondsAction : NarrativeAction
{
    public float WaitTime;

    private float currentTime;

    public override void OnStart() => currentTime = 0;

    public override bool Execute() => (currentTime += Time.Delta) >= WaitTime;
}
