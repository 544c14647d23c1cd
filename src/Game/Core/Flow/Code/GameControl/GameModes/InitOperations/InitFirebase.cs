namespace OurCode;

/// <summary>Shares the remote configuration with its defaults, and fetches its values in the background.</summary>
public sealed class InitFirebase() : BaseInitOperation(isExpensive: true, isAsync: true)
{
    protected override IEnumerator<Wait> ExecuteOverTime(InitOperationsProgress progress)
    {
        progress.OperationsWithTimeout.Add(this);
        var remoteConfigs = SceneManager.Get<RemoteConfigsService>();
        remoteConfigs.SetupDefaults();
        Shared<RemoteConfigsService>.Set(remoteConfigs);

        LoadingLog.Mark("Remote config initializing...");
        var fetch = remoteConfigs.InitAsync();
        yield return Wait.Until(() => fetch.IsCompleted);
        LoadingLog.Mark("Remote config initialized.");
    }
}
