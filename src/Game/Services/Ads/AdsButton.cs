namespace OurCode;

/// <summary>A button that offers a rewarded video. A click switches it off until it is shown again.</summary>
public sealed class AdsButton(Button button, IReadOnlyList<AdsButton.ContentData> contents) : Component
{
    private AdsService? adsService;

    public enum StateType
    {
        None = 0,
        NotAds = 1,
        WatchAds = 2,
        FreeTickets = 3,
        Free = 4,
        Loading = 10,
    }

    public StateType State { get; private set; }

    public bool FreeTicketsAllowed { get; private set; }

    /// <summary>The state in which the button waits for a click.</summary>
    public StateType GetState() => StateType.NotAds;

    public void UpdateContent(StateType state)
    {
        if (state == State)
        {
            return;
        }

        if (IsBusy(state))
        {
            button.IsInteractable = false;
        }
        else if (IsBusy(State) || state is StateType.NotAds or StateType.FreeTickets)
        {
            button.IsInteractable = true;
        }

        State = state;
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

    // One object may be listed for several states.
    private void ShowContents()
    {
        foreach (var content in contents)
        {
            content.Context.IsActive = contents.Contains(content with { StateType = State });
        }
    }

    private void Button_OnClick()
    {
        if (IsActiveAndEnabled && State != StateType.Free)
        {
            UpdateContent(State == StateType.FreeTickets ? StateType.NotAds : StateType.WatchAds);
        }
    }

    private void OnRewardedVideoFailed() => UpdateContent(StateType.NotAds);

    /// <summary>An object that is shown in one state.</summary>
    public sealed record ContentData(StateType StateType, SceneObject Context);
}
