using OutsideServices;

namespace OurCode;

/// <summary>Starts the platform's online services in the background. The game does not need them.</summary>
public sealed class InitEngineServices() : BaseInitOperation(isAsync: true)
{
    protected override IEnumerator<Wait> ExecuteOverTime(InitOperationsProgress progress)
    {
        progress.OperationsWithTimeout.Add(this);
        LoadingLog.Mark("Online services initializing...");
        var start = Outside.Current.OnlineServices.InitializeAsync();
        yield return Wait.Until(() => start.IsCompleted);
        LoadingLog.Mark("Online services initialized.");
    }
}
