/*
 * Loads the items, sends each purchase to the shop whose CostType matches, and times the items
 * that come back after some hours. Init has to run first, since it sets the settings that the
 * timer and progress methods use. A running timer is held twice: as the time left, counted down on
 * each update, and as the opening time in the settings, from which Init works out what is left
 * after a restart. When the countdown ends, both entries go and the event is raised.
 */
namespace OurCode;

/// <summary>Holds the shop's items, routes each purchase by its cost, and runs the items' reset timers.</summary>
public sealed class ShopService(string resourcePath = ShopService.DefaultResourcePath) : Component
{
    public const string DefaultResourcePath = "Data/ShopItems";

    /// <summary>
    /// Tickets have no shop here, so for such a cost CanPurchase gives false and BuyProduct reports
    /// Error.
    /// </summary>
    private readonly Shop[] shops = [new CoinsShop(), new GemsShop(), new RewardedVideoShop(), new FreeShop()];
    private readonly Dictionary<ShopItemType, TimeSpan> TimeShopItemsSet = [];
    /// <summary>
    /// Kept between updates, so that the copy of the keys does not need a new list each time.
    /// </summary>
    private readonly List<ShopItemType> timedTypes = [];
    private PlayerSettingsService playerSettingsService = null!;
    private SettingsData settingsData = null!;

    /// <summary>An item's timer has run out, and it can be had again.</summary>
    public event Action? OnResetFreeShopItem;

    public Dictionary<ShopItemType, BaseShopItem> ShopItemsSet { get; } = [];

    public bool IsInit { get; private set; }

    public void Init()
    {
        // A second load would throw, because the items' types would already be in ShopItemsSet.
        if (!IsInit)
        {
            playerSettingsService = Shared<PlayerSettingsService>.Get();
            // Has to be set before LoadShopItems, which looks up the stored opening times.
            settingsData = Shared<SettingsData>.Get();
            LoadShopItems();
            IsInit = true;
        }
    }

    public bool CanPurchase(BaseCostValue cost, BaseShopItem item) => FindShop(cost)?.CanPurchase(cost, item) ?? false;

    public void BuyProduct(BaseShopItem item, BaseCostValue cost, Action<PurchaseResult>? callback)
    {
        if (FindShop(cost) is { } shop)
        {
            shop.Buy(item, cost, callback);
        }
        else
        {
            callback?.Invoke(new PurchaseResult(PurchaseResult.PurchaseResultState.Error, cost, item));
        }
    }

    public bool IsShopItemOpen(BaseShopItem item) => item.IsOpen;

    /// <summary>The item's reset timer is running.</summary>
    public bool IsShopItemResets(BaseShopItem item) => TimeShopItemsSet.ContainsKey(item.ShopItemType);

    /// <summary>The time until the item can be had again, or zero.</summary>
    public TimeSpan GetFreeShopItemTimer(ShopItemType type) => TimeShopItemsSet.GetValueOrDefault(type);

    /// <summary>Starts the item's reset timer.</summary>
    public void RegisterTimeShopItem(BaseShopItem item)
    {
        // The opening time is what lets the timer outlast a restart. Registering an item whose
        // timer is already running starts the full wait again.
        settingsData.FreeOpenedShopItemsTime[item.ShopItemType] = Time.UtcNow;
        TimeShopItemsSet[item.ShopItemType] = TimeSpan.FromHours(item.ResetTimerInHour);
        playerSettingsService.SaveSettings();
    }

    /// <summary>
    /// Drops both halves of the timer and saves, without raising the event; only a countdown that
    /// runs out does that.
    /// </summary>
    public void UnregisterFreeShopItem(ShopItemType type)
    {
        TimeShopItemsSet.Remove(type);
        settingsData.FreeOpenedShopItemsTime.Remove(type);
        playerSettingsService.SaveSettings();
    }

    /// <summary>Counts one watched video towards a skin, which is bought when they reach its price.</summary>
    public void UpdateShopItemsByAdsProgress(ShopItemId skinId)
    {
        if (settingsData.BoughtShopItemsIds.Contains(skinId))
        {
            return;
        }

        // A skin with no entry counts as 0. At a price of 3, the first two videos store 1 and 2,
        // and the third removes the entry and adds the skin to the bought ones.
        var watched = settingsData.ShopItemsByAdsProgress.GetValueOrDefault(skinId) + 1;
        if (watched >= Shared<ShopData>.Get().SkinsByAdsPrices[skinId])
        {
            settingsData.ShopItemsByAdsProgress.Remove(skinId);
            settingsData.BoughtShopItemsIds.Add(skinId);
        }
        else
        {
            settingsData.ShopItemsByAdsProgress[skinId] = watched;
        }

        playerSettingsService.SaveSettings();
    }

    protected override void OnUpdate()
    {
        // A timer that runs out changes the table, and so may whoever hears of it.
        timedTypes.Clear();
        timedTypes.AddRange(TimeShopItemsSet.Keys);
        foreach (var type in timedTypes)
        {
            CountDown(type);
        }
    }

    private Shop? FindShop(BaseCostValue cost) => Array.Find(shops, shop => shop.CostType == cost.CostType);

    private void LoadShopItems()
    {
        foreach (var item in Resources.LoadAll<BaseShopItem>(resourcePath))
        {
            var type = item.ShopItemType;
            // Add throws if two items share a type, so each type must belong to one item.
            ShopItemsSet.Add(type, item);
            if (item.IsResettable && settingsData.FreeOpenedShopItemsTime.TryGetValue(type, out var openedAt))
            {
                // With a wait of 4 hours, an item opened 1.5 hours ago has 2.5 hours left, while
                // one opened 5 hours ago gives minus 1 and gets no timer.
                ResumeTimer(type, TimeSpan.FromHours(item.ResetTimerInHour) - (Time.UtcNow - openedAt));
            }
        }
    }

    private void ResumeTimer(ShopItemType type, TimeSpan timeLeft)
    {
        if (timeLeft < TimeSpan.Zero)
        {
            settingsData.FreeOpenedShopItemsTime.Remove(type);
        }
        else
        {
            TimeShopItemsSet[type] = timeLeft;
        }
    }

    private void CountDown(ShopItemType type)
    {
        // The type may be gone by now, since a listener told of an earlier timer in the same
        // update can unregister others.
        if (!TimeShopItemsSet.TryGetValue(type, out var timeLeft))
        {
            return;
        }

        // Unscaled time keeps the wait in real seconds when game time is slowed or stopped.
        timeLeft -= TimeSpan.FromSeconds(Time.UnscaledDelta);
        TimeShopItemsSet[type] = timeLeft;
        if (timeLeft < TimeSpan.Zero)
        {
            // Comes before the event, so that listeners who ask about the item already find its
            // timer gone.
            UnregisterFreeShopItem(type);
            OnResetFreeShopItem?.Invoke();
        }
    }
}
