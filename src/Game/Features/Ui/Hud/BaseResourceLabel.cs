namespace OurCode;

/// <summary>Shows a currency of the wallet, or while coins fly in, a count that waits for them.</summary>
public sealed class BaseResourceLabel(
    HudElementType hudElementType,
    ResourceType resourceType,
    UiText resourceLabel,
    SceneObject flyTransform,
    bool isWithIcon = false) : HudElement, ICollectCurrencyHudElement, ICollectedHudElement
{
    private int previousCurrency;

    public override HudElementType HudElementType => hudElementType;

    public SceneObject FlyTransform => flyTransform;

    /// <summary>Those who hold the counter back.</summary>
    public List<object> FakesSenders { get; } = [];

    public bool IsAutoUpdate { get; set; } = true;

    /// <summary>The amount shown while the counter is held back.</summary>
    public int FakeCurrency { get; set; }

    public int Currency => RuntimeData.Resources[resourceType];

    public override void Shutdown()
    {
        // A level that ends while coins fly must not leave the next one a frozen counter.
        FakesSenders.Clear();
        IsAutoUpdate = true;
        base.Shutdown();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        if (IsAutoUpdate)
        {
            Write(Currency, isWithIcon);
        }
    }

    public void EnableFakeCounter(object sender)
    {
        if (FakesSenders.Count == 0)
        {
            (IsAutoUpdate, FakeCurrency) = (false, Currency);
        }

        FakesSenders.Add(sender);
    }

    public void DisableFakeCounter(object sender)
    {
        FakesSenders.Remove(sender);
        if (FakesSenders.Count == 0)
        {
            IsAutoUpdate = true;
            Write(Currency, hasIcon: false);
        }
    }

    public void ManualUpdate(int additionalValue)
    {
        UpdateFakeCurrency(additionalValue);
        Write(FakeCurrency, hasIcon: false);
    }

    public void UpdateFakeCurrency(int additionalValue) => FakeCurrency += additionalValue;

    public void PlayCollectedAnimation() { }

    public void PlayStepCollectedAnimation() { }

    protected override void OnUpdate()
    {
        if (IsInited && IsAutoUpdate && Currency != previousCurrency)
        {
            Write(Currency, isWithIcon);
        }
    }

    private void Write(int amount, bool hasIcon)
    {
        previousCurrency = amount;
        resourceLabel.Text = hasIcon
            ? $"<sprite index={Shared<ResourcesData>.Get()[resourceType].SpriteIndex}> {amount}"
            : UiTexts.Digits(amount);
    }
}
