namespace OurCode;

/// <summary>A button that offers a rewarded video. A click switches it off until it is shown again.</summary>
public sealed class AdsButton(Button button, IReadOnlyList<AdsButton.ContentData> contents) : Component
{
    private AdsService? adsService;
    private StateType stateType;

    public enum StateType
    {
        None = 0,
        NotAds = 1,
        WatchAds = 2,
        FreeTickets = 3,
        Free = 4,
        Loading = 10,
    }

    public bool FreeTicketsAllowed { get; private set; }

    /// <summary>The state in which the button waits for a click.</summary>
    public StateType GetState() => StateType.NotAds;

    public void UpdateContent(StateType state)
    {
        if (state == stateType)
        {
            return;
        }

        if (IsBusy(state))
        {
            button.IsInteractable = false;
        }
        else if (IsBusy(stateType) || state is StateType.NotAds or StateType.FreeTickets)
        {
            button.IsInteractable = true;
        }

        stateType = state;
        ShowContents();
    }

    protected override void OnEnable()
    {
        FreeTicketsAllowed = contents.Any(content => content.StateType == StateType.FreeTickets);
        UpdateContent(GetState());
        button.Clicked += Button_OnClick;
        adsService = Shared<AdsService>.Get();
        adsService?.OnRewardedVideoFailed += OnRewardedVideoFailed;
    }

    protected override void OnDisable()
    {
        UpdateContent(StateType.None);
        button.Clicked -= Button_OnClick;
        adsService?.OnRewardedVideoFailed -= OnRewardedVideoFailed;
    }

    private static bool IsBusy(StateType state) => state is StateType.WatchAds or StateType.Loading;

    // One object may be listed for several states, so all are hidden before any is shown.
    private void ShowContents()
    {
        foreach (var content in contents)
        {
            content.Context.IsActive = false;
        }

        foreach (var content in contents.Where(content => content.StateType == stateType))
        {
            content.Context.IsActive = true;
        }
    }

    private void Button_OnClick()
    {
        if (IsActiveAndEnabled && stateType != StateType.Free)
        {
            UpdateContent(stateType == StateType.FreeTickets ? StateType.NotAds : StateType.WatchAds);
        }
    }

    private void OnRewardedVideoFailed() => UpdateContent(StateType.NotAds);

    /// <summary>An object that is shown in one state.</summary>
    public sealed record ContentData(StateType StateType, SceneObject Context);
}
