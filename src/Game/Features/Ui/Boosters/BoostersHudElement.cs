/*
 * Sets up the booster buttons and keeps them in step with the game. Every run polls whether each
 * can be used, then refreshes and animates those named by a BoosterActivatedEvent. A language
 * change redraws the row through UpdateView, from Init until Shutdown.
 */
namespace OurCode;

/// <summary>The row of booster buttons.</summary>
public sealed class BoostersHudElement(BaseBoosterHudItem[] boosterItems) : HudElement
{
    private readonly GameplayData gameplayData = null!;
    private readonly UiData uiData = null!;
    private readonly SaveData saveData = null!;
    private readonly Query<ActivateBoosterRequest> unansweredRequests = null!;
    private readonly Query<BoosterActivatedEvent> boosterActivatedEventsQuery = null!;
    private readonly EcsPool<BoosterActivatedEvent> boosterActivatedEvents = null!;

    public override HudElementType HudElementType => HudElementType.Boosters;

    public override void Init()
    {
        base.Init();
        foreach (var item in boosterItems)
        {
            item.Init(gameplayData.Boosters[item.BoosterType], uiData, saveData, RuntimeData, World);
        }

        LocalizationTable.LanguageChanged += UpdateView;
    }

    public override void Shutdown()
    {
        // Must match the subscription in Init; otherwise the event would go on calling an element
        // that has been shut down.
        LocalizationTable.LanguageChanged -= UpdateView;
        base.Shutdown();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        Array.ForEach(boosterItems, static item => item.UpdateView());
    }

    public override void Run()
    {
        base.Run();
        // While a request waits, the buttons are left alone: polling now could enable the one its
        // click has just disabled and let it be pressed twice.
        if (unansweredRequests.IsEmpty())
        {
            UpdateButtons();
        }

        foreach (var entity in boosterActivatedEventsQuery)
        {
            ShowActivation(boosterActivatedEvents.Get(entity).BoosterType);
        }
    }

    private void UpdateButtons()
    {
        foreach (var item in boosterItems)
        {
            item.ActivateButton.IsInteractable = item.CanBeActivated();
            item.UpdateIconState();
        }
    }

    private void ShowActivation(BoosterType type)
    {
        foreach (var item in boosterItems)
        {
            if (item.BoosterType == type)
            {
                // The view is refreshed first, so the new count or price is already showing when
                // the animation starts.
                item.UpdateView();
                item.PlayActivateAnimation();
            }
        }
    }
}
