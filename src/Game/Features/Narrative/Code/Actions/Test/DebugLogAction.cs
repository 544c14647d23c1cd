namespace OurCode;

/// <summary>Writes a line to the log, for an author to follow a sequence by.</summary>
public sealed class DebugLogAction : NarrativeAction
{
    public string Message = "";

    public override void OnStart() => Log.Info($"[Action] {Message}]");
}
