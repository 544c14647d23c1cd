namespace OurCode;

/// <summary>Tells its listeners that start-up has reached a milestone.</summary>
public sealed class StartupNotifier
{
    /// <summary>In seconds.</summary>
    public const float WaitingTimeStep = 0.02f;

    public event Action? MilestoneReached;

    public void CallMilestoneReached() => MilestoneReached?.Invoke();
}
