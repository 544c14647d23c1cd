namespace OurCode;

/// <summary>A booster's button: locked, with the count in store, or with its price.</summary>
public abstract class BaseBoosterHudItem(BoosterHudItemParts parts) : Component
{
    private const float LockedAlpha = 0.4f;

    private SaveData saveData = null!;
    private EcsWorld world = null!;
    private BoosterData boosterData = null!;

    public abstract BoosterType BoosterType { get; }

    public Button ActivateButton => parts.ActivateButton;

    protected Image Icon => parts.Icon;

    protected UiData UiData { get; private set; } = null!;

    protected RuntimeData RuntimeData { get; private set; } = null!;

    public void Init(
        BoosterData booster, UiData uiData, SaveData progress, RuntimeData runtimeData, EcsWorld levelWorld)
    {
        (boosterData, UiData, saveData, RuntimeData, world) = (booster, uiData, progress, runtimeData, levelWorld);
        UpdateView();
    }

    public virtual bool CanBeActivated() => RuntimeData is
    {
        GameplayState: GameplayState.Gameplay,
        Gameplay: { HasPlayableCubes: true, IsUndoInProcess: false, IsUnselectInProcess: false },
    };

    public virtual void PlayActivateAnimation() { }

    public void UpdateView()
    {
        var isOpened = saveData.OpenedBoosters.Contains(BoosterType);
        (parts.MainRoot.IsActive, parts.LockRoot.IsActive) = (isOpened, !isOpened);
        parts.CanvasGroup.Alpha = isOpened ? 1 : LockedAlpha;
        if (!isOpened)
        {
            parts.LockLabel.Text = UiTexts.LockedBooster.With(UiTexts.LockSprite, boosterData.OpenedAtLevelIndex + 1);
            return;
        }

        var count = RuntimeData.Boosters[BoosterType];
        parts.LockLabel.Text = "";
        (parts.CounterRoot.IsActive, parts.PriceRoot.IsActive) = (count > 0, count <= 0);
        UpdateCount(count);
        UpdatePrice(boosterData.Price);
    }

    public void UpdateCount(int count) => parts.CounterLabel.Text = UiTexts.Digits(count);

    public void UpdatePrice(int price) => parts.PriceLabel.Text = UiTexts.Gold(price);

    public void UpdateIconState() => parts.ButtonBackground.Color = Icon.Color =
        ActivateButton.IsInteractable ? UiData.Boosters.EnabledColor : UiData.Boosters.DisabledColor;

    protected override void OnEnable() => ActivateButton.Clicked += ActiveButton_OnClick;

    protected override void OnDisable() => ActivateButton.Clicked -= ActiveButton_OnClick;

    private void ActiveButton_OnClick()
    {
        SoundHelper.PlayUiSound(SoundId.UIVeryBrightClick);
        world.NewEntity(new ActivateBoosterRequest { BoosterType = BoosterType, AnnouncerPosition = Owner.Position });
    }
}
