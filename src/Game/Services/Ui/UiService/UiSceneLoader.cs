namespace OurCode;

/// <summary>Loads and unloads the scenes of the screens that have one of their own.</summary>
public sealed class UiSceneLoader
{
    /// <summary>Raised with the scene's screen, or with null when no root object carries one.</summary>
    public event Action<UiScreen?>? OnUiSceneLoaded;

    public event Action<ProcessingUiSceneData>? OnUiSceneUnloaded;

    public List<ProcessingUiSceneData> LoadingViews { get; } = [];

    public List<ProcessingUiSceneData> UnloadingViews { get; } = [];

    public bool HasLoadingScenes => LoadingViews.Count > 0;

    public bool CanLoad(ProcessingUiSceneData request) =>
        !LoadingViews.Contains(request) && !UnloadingViews.Contains(request);

    public bool IsLoading(UiScreenType type) => LoadingViews.Exists(request => request.ScreenType == type);

    public void Load(ProcessingUiSceneData request)
    {
        if (!LoadingViews.Contains(request))
        {
            LoadingViews.Add(request);
            SceneManager.LoadAsync(request.SceneName).Completed += () => FinishLoading(request);
        }
    }

    public void Unload(ProcessingUiSceneData request)
    {
        UnloadingViews.Add(request);
        if (LoadingViews.Contains(request))
        {
            return;
        }

        // A scene that is no longer loaded has nothing to wait for.
        if (SceneManager.UnloadAsync(request.SceneName) is { } unloading)
        {
            unloading.Completed += () => FinishUnloading(request);
        }
        else
        {
            FinishUnloading(request);
        }
    }

    private void FinishLoading(ProcessingUiSceneData request)
    {
        var screen = SceneManager.FindScene(request.SceneName)?.Roots
            .Select(root => root.Find<UiScreen>())
            .FirstOrDefault(found => found is not null);
        LoadingViews.Remove(request);
        OnUiSceneLoaded?.Invoke(screen);
    }

    private void FinishUnloading(ProcessingUiSceneData request)
    {
        UnloadingViews.Remove(request);
        Resources.ReleaseUnused();
        OnUiSceneUnloaded?.Invoke(request);
    }
}
