namespace OurCode;

/// <summary>
/// The screen manager. A screen lives either in place, under the manager's object, or in a scene of its own that is
/// loaded while it is open. This file holds the stack of open screens.
/// </summary>
public sealed partial class UiService(
    Camera uiCamera,
    UiService.UiSceneInfo[] sceneInfos,
    UiService.UiScreenRenderInfo[] screenRenderInfos) : Component, IInjectionTargetsProvider
{
    private const float SnapshotTransitionTime = 0.25f;

    private readonly UiSceneLoader uiSceneLoader = new();
    private readonly List<ProcessingScreenData> showingScreens = [];
    private readonly List<ProcessingScreenData> hidingScreens = [];
    private readonly List<UiScreen> activeScreens = [];
    private readonly List<UiScreen> overlappingScreens = [];
    private Dictionary<UiScreenRenderType, UiScreenRenderInfo> screenRenderInfoSet = [];
    private UiScreen[] screens = [];

    /// <summary>Raised when a screen's show has completed.</summary>
    public event Action<UiScreenType>? OnScreenShow;

    public Camera UiCamera => uiCamera;

    public AudioMixerSnapshot? NormalMixerSnapshot { get; init; }

    /// <summary>How the game sounds while an overlapping screen is open.</summary>
    public AudioMixerSnapshot? OverlappingMenuMixerSnapshot { get; init; }

    /// <summary>While set, no screen that opens lies lower than this: the tutorial keeps new screens over its lock.</summary>
    public int? LowestScreenSortingOrder { get; set; }

    /// <summary>The top of the stack.</summary>
    public UiScreen? ActiveScreen => activeScreens.Count > 0 ? activeScreens[^1] : null;

    public UiScreenType CurrentScreenType => ActiveScreen?.ScreenType ?? UiScreenType.None;

    /// <summary>The open screens that are at rest, and those whose scenes are loading.</summary>
    public int ActiveScreensCount =>
        activeScreens.Count - showingScreens.Count - hidingScreens.Count + uiSceneLoader.LoadingViews.Count;

    public void Init()
    {
        screens = [.. Owner.FindAllInChildren<UiScreen>(includeInactive: true)];
        eventSystem = UiEventSystem.Current;
        uiSceneLoader.OnUiSceneLoaded += OnSceneScreenLoaded;
        screenRenderInfoSet = screenRenderInfos.ToDictionary(info => info.ScreenRenderType);
    }

    public object[] GetInjectionTargets() => [.. screens];

    public void EnableAllScreens() => Array.ForEach(screens, screen => screen.Owner.IsActive = true);

    public void DisableAllScreens() => Array.ForEach(screens, screen => screen.Owner.IsActive = false);

    public void InitAllScreens()
    {
        Array.ForEach(screens, screen => screen.Init());
        RegisterInPlaceTutorialButtons();
    }

    /// <summary>Closes every screen at once, also one that was already on its way out.</summary>
    public void ShutdownAllScreens()
    {
        activeScreens.ToList().ForEach(screen => HideScreen(screen.ScreenType, isImmediately: true));
        ProcessHiding(float.PositiveInfinity);
        Array.ForEach(screens, screen => screen.Shutdown());
    }

    /// <summary>Opens a screen unless it is up already. One that is on its way out comes back.</summary>
    public void ShowScreen(UiScreenType type)
    {
        if (FindActive(type) is { } open)
        {
            if (RemoveFromHidingIfExists(type))
            {
                Reopen(open);
            }
        }
        else if (FindSceneInfo(type) is { } sceneInfo)
        {
            LoadScreenScene(sceneInfo);
        }
        else
        {
            ShowScreenInternal(GetInPlaceScreen(type));
        }
    }

    /// <summary>Starts to close a screen. Input is off until it has gone.</summary>
    public void HideScreen(UiScreenType type, bool isImmediately = false)
    {
        if (FindActive(type) is not { } screen || hidingScreens.Exists(entry => entry.ScreenType == type))
        {
            return;
        }

        showingScreens.RemoveAll(entry => entry.UiScreen == screen);
        DisableInput(screen);
        if (screen.IsOverlaying)
        {
            Shared<HudService>.Get().EnableCanvas(screen);
        }

        var duration = screen.Hide(isImmediately);
        hidingScreens.Add(new ProcessingScreenData(screen, isImmediately ? 0 : duration));
        if (overlappingScreens.Remove(screen) && overlappingScreens.Count == 0)
        {
            NormalMixerSnapshot?.TransitionTo(SnapshotTransitionTime);
        }
    }

    /// <summary>Completes the shows and hides whose time is up and runs the open screens. Once a frame.</summary>
    public void ProcessScreens()
    {
        ProcessShowing(Time.Delta);
        ProcessHiding(Time.Delta);
        for (var i = 0; i < activeScreens.Count; i++)
        {
            activeScreens[i].Run();
        }
    }

    /// <summary>The in-place screen of that type, if it is a <typeparamref name="T"/>.</summary>
    public T? GetScreen<T>(UiScreenType type)
        where T : UiScreen => GetInPlaceScreen(type) as T;

    public string GetSceneByType(UiScreenType type) =>
        FindSceneInfo(type)?.SceneName ?? throw new EngineException($"Scene with type {type} not found");

    /// <summary>Calls off the hide of a screen; false when it was not hiding.</summary>
    public bool RemoveFromHidingIfExists(UiScreenType type)
    {
        if (hidingScreens.Find(entry => entry.ScreenType == type) is not { } hiding)
        {
            return false;
        }

        hidingScreens.Remove(hiding);
        EnableInput(hiding.UiScreen);
        return true;
    }

    private UiScreen? FindActive(UiScreenType type) => activeScreens.FindLast(screen => screen.ScreenType == type);

    private UiSceneInfo? FindSceneInfo(UiScreenType type) => Array.Find(sceneInfos, info => info.ScreenType == type);

    private UiScreen GetInPlaceScreen(UiScreenType type) =>
        Array.Find(screens, screen => screen.ScreenType == type)
        ?? throw new EngineException($"Screen with type {type} not found");

    private void LoadScreenScene(UiSceneInfo info)
    {
        if (!uiSceneLoader.HasLoadingScenes)
        {
            uiSceneLoader.Load(new ProcessingUiSceneData(info.ScreenType, info.SceneName));
        }
    }

    private void OnSceneScreenLoaded(UiScreen? screen)
    {
        if (screen is not null)
        {
            screen.SetUICamera(uiCamera);
            screen.Init();
            ShowScreenInternal(screen);
        }
    }

    private void Reopen(UiScreen screen)
    {
        // Switching it off takes back the sorting offset of its last show.
        screen.Owner.IsActive = false;
        screen.IsShown = false;
        activeScreens.Remove(screen);
        ShowScreenInternal(screen);
    }

    private void ShowScreenInternal(UiScreen screen)
    {
        screen.Owner.IsActive = true;
        var band = screenRenderInfoSet[screen.ScreenRenderType];
        var lowest = Math.Max(band.ScreensSortingOrder, LowestScreenSortingOrder ?? int.MinValue);
        screen.UpdateSortingOrder(lowest + (ActiveScreensCount * band.ScreensSortingOrderDifference));
        if (screen.IsOverlapping)
        {
            if (overlappingScreens.Count == 0)
            {
                OverlappingMenuMixerSnapshot?.TransitionTo(SnapshotTransitionTime);
            }

            overlappingScreens.Add(screen);
        }

        showingScreens.Add(new ProcessingScreenData(screen, screen.Show()));
        activeScreens.Add(screen);
    }

    private void ProcessShowing(float seconds)
    {
        // A listener may hide screens, and so shorten the list.
        for (var i = showingScreens.Count - 1; i >= 0; i = Math.Min(i, showingScreens.Count) - 1)
        {
            if (showingScreens[i].Advance(seconds))
            {
                CompleteShow(showingScreens[i]);
            }
        }
    }

    private void CompleteShow(ProcessingScreenData showing)
    {
        OnScreenShow?.Invoke(showing.ScreenType);
        if (!showingScreens.Remove(showing))
        {
            return;
        }

        var screen = showing.UiScreen;
        EnableInput(screen);
        screen.IsShown = true;
        if (screen.IsOverlaying)
        {
            Shared<HudService>.Get().DisableCanvas(screen);
        }
    }

    private void ProcessHiding(float seconds)
    {
        for (var i = hidingScreens.Count - 1; i >= 0; i--)
        {
            if (hidingScreens[i].Advance(seconds))
            {
                CompleteHide(hidingScreens[i]);
            }
        }
    }

    private void CompleteHide(ProcessingScreenData hiding)
    {
        var screen = hiding.UiScreen;
        screen.Owner.IsActive = false;
        EnableInput(screen);
        if (FindSceneInfo(hiding.ScreenType) is { } sceneInfo)
        {
            screen.Shutdown();
            uiSceneLoader.Unload(new ProcessingUiSceneData(sceneInfo.ScreenType, sceneInfo.SceneName));
        }

        screen.IsShown = false;
        activeScreens.Remove(screen);
        hidingScreens.Remove(hiding);
    }

    /// <summary>Says that a screen lives in the scene of that name.</summary>
    public sealed record UiSceneInfo(UiScreenType ScreenType, string SceneName);

    /// <summary>A band of sorting orders: its lowest, and the step for each screen that is already open.</summary>
    public sealed record UiScreenRenderInfo(
        UiScreenRenderType ScreenRenderType, int ScreensSortingOrder, int ScreensSortingOrderDifference);
}
