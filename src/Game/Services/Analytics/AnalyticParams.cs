namespace OurCode;

/// <summary>The names of event parameters.</summary>
public static class AnalyticParams
{
    public const string Value = "value";
    public const string AttemptsCount = "attempts";
}
