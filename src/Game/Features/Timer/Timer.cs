namespace OurCode;

/// <summary>A count-down in seconds. Only an enabled one counts.</summary>
public struct Timer
{
    public float InitialTime;
    public float TimeLeft;
    public bool IsEnabled;
    public bool IsFinished;
}

public struct TimerFinished;

/// <summary>Put on a timer's entity to start it again.</summary>
public struct ResetTimerRequest
{
    public float TimeLeft;
    public bool IsEnabled;
}

public sealed class TimerProvider(Timer timer) : MonoProvider<Timer>(timer);
