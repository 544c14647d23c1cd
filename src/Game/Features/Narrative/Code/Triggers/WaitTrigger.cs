namespace OurCode;

/// <summary>True once its object has been active for a time, and from then on.</summary>
public sealed class WaitTrigger : NarrativeTrigger
{
    public float Duration;

    private float currentTime;

    public override bool IsTrue() => Duration <= currentTime;

    protected override void OnUpdate()
    {
        if (currentTime < Duration)
        {
            currentTime += Time.Delta;
        }
    }
}
