namespace OurCode;

/// <summary>Reports an event by its name.</summary>
public sealed class SendAnalyticsEventAction : NarrativeAction
{
    public string? AnalyticsEvent;

    public override bool Execute()
    {
        AnalyticsHelper.SendEvent(AnalyticsEvent);
        return true;
    }
}
