/*
 * Shows one booster's state and turns a click into an ActivateBoosterRequest. Init must come
 * before any view update or click, because it supplies the save, the runtime data and the world. A
 * click disables the button; BoostersHudElement enables it again from CanBeActivated once no
 * request is waiting, and calls UpdateView when the booster has been activated.
 */
namespace OurCode;

/// <summary>A booster's button: locked, with the count in store, or with its price.</summary>
public abstract class BaseBoosterHudItem(BoosterHudItemParts parts) : Component
{
    private const float LockedAlpha = 0.4f;

    private readonly CanvasGroup canvasGroup = parts.CanvasGroup;
    private readonly SceneObject lockRoot = parts.LockRoot;
    private readonly SceneObject mainRoot = parts.MainRoot;
    private readonly UiText lockLabel = parts.LockLabel;
    private readonly Image buttonBackground = parts.ButtonBackground;
    private readonly Image icon = parts.Icon;
    private readonly Button activateButton = parts.ActivateButton;
    private readonly SceneObject counterRoot = parts.CounterRoot;
    private readonly UiText counterLabel = parts.CounterLabel;
    private readonly SceneObject priceRoot = parts.PriceRoot;
    private readonly UiText priceLabel = parts.PriceLabel;

    private SaveData saveData = null!;
    private EcsWorld world = null!;
    private BoosterData boosterData = null!;

    public abstract BoosterType BoosterType { get; }

    public Button ActivateButton => activateButton;

    protected Image Icon => icon;

    protected UiData UiData { get; private set; } = null!;

    protected RuntimeData RuntimeData { get; private set; } = null!;

    public void Init(
        BoosterData booster, UiData uiData, SaveData progress, RuntimeData runtimeData, EcsWorld levelWorld)
    {
        (boosterData, UiData, saveData, RuntimeData, world) = (booster, uiData, progress, runtimeData, levelWorld);
        UpdateView();
    }

    /// <summary>
    /// The pattern also fails when RuntimeData or its Gameplay is null, so overrides that call this
    /// first can read Gameplay after it.
    /// </summary>
    public virtual bool CanBeActivated() => RuntimeData is
    {
        GameplayState: GameplayState.Gameplay,
        Gameplay: { HasPlayableCubes: true, IsUndoInProcess: false, IsUnselectInProcess: false },
    };

    public virtual void PlayActivateAnimation() { }

    public void UpdateView()
    {
        var isOpened = saveData.OpenedBoosters.Contains(BoosterType);
        (mainRoot.IsActive, lockRoot.IsActive) = (isOpened, !isOpened);
        canvasGroup.Alpha = isOpened ? 1 : LockedAlpha;
        if (!isOpened)
        {
            // The stored level index counts from zero, while the label counts from one: index 4 is
            // shown as level 5.
            lockLabel.Text = UiTexts.LockedBooster.With(UiTexts.LockSprite, boosterData.OpenedAtLevelIndex + 1);
            // A locked booster returns before its count is read; the counter and price keep their
            // old state, and only the alpha, label and roots change.
            return;
        }

        var count = RuntimeData.Boosters[BoosterType];
        lockLabel.Text = "";
        (counterRoot.IsActive, priceRoot.IsActive) = (count > 0, count <= 0);
        // Both labels are written whichever root is showing. These two methods change text only;
        // switching between counter and price takes a full UpdateView.
        UpdateCount(count);
        UpdatePrice(boosterData.Price);
    }

    public void UpdateCount(int count) => counterLabel.Text = UiTexts.Digits(count);

    public void UpdatePrice(int price) => priceLabel.Text = UiTexts.Gold(price);

    /// <summary>
    /// Takes its colour from the button's current state, so it has to be called after
    /// IsInteractable is set.
    /// </summary>
    public void UpdateIconState()
    {
        var color = activateButton.IsInteractable ? UiData.Boosters.EnabledColor : UiData.Boosters.DisabledColor;
        (buttonBackground.Color, icon.Color) = (color, color);
    }

    /// <summary>
    /// Paired with OnDisable, so that enabling the object again does not subscribe twice and send
    /// two requests for one click.
    /// </summary>
    protected override void OnEnable() => activateButton.Clicked += ActiveButton_OnClick;

    protected override void OnDisable() => activateButton.Clicked -= ActiveButton_OnClick;

    protected virtual void ActiveButton_OnClick()
    {
        // Until the request has been answered, a second finger would pay for what only one of them can get.
        activateButton.IsInteractable = false;
        SoundHelper.PlayUiSound(SoundId.UIVeryBrightClick);
        world.NewEntity(new ActivateBoosterRequest { BoosterType = BoosterType, AnnouncerPosition = Owner.Position });
    }
}
