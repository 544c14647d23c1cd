namespace OurCode;

public sealed class DebugLogAction : NarrativeAction
{
    public string Message = "";

    public override void OnStart() => Log.Info($"[Action] {Message}]");
}
