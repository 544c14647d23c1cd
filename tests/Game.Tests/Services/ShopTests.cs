/*
 * Buys shop items through the service and checks the results, the stored opening times and the
 * timers that make an item available again. Buy gathers the result states in one list, whether the
 * shop answers at once or after a reward. Time is moved by long frames or by backdating the stored
 * opening time.
 */
using static OurCode.PurchaseResult.PurchaseResultState;

namespace Game.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<PurchaseResult.PurchaseResultState> results = [];

    /// <summary>
    /// Looked up at each use, so it gives the current service after a relaunch.
    /// </summary>
    private static ShopService Shop => Shared<ShopService>.Get();

    private static SettingsData Settings => Shared<SettingsData>.Get();

    private static BaseShopItem Daily => Shop.ShopItemsSet[ShopItemType.AdsSoftCurrency];

    [Fact]
    public void A_free_item_is_opened_once_for_good()
    {
        using var game = GameRun.Boot();

        Buy(Shop.ShopItemsSet[ShopItemType.FreeSoftCurrency]);
        game.Frames();
        // The second purchase is refused in a new run, so the first one must have been stored.
        game.Relaunch();
        Buy(Shop.ShopItemsSet[ShopItemType.FreeSoftCurrency]);
        game.Frames();

        Assert.Equal([OK, AlreadyPurchased], results);
        Assert.Single(game.Events(), "buy_shop_item_freesoftcurrency");
    }

    [Fact]
    public void An_item_for_a_video_is_opened_when_the_reward_comes()
    {
        using var game = GameRun.Boot();

        Buy(Daily);
        Assert.Empty(results);
        // A reward comes half a second after the request, so 0.6 is enough.
        game.Wait(0.6f);

        Assert.Equal([OK], results);
        Assert.Contains(Daily.ShopItemType, Settings.FreeOpenedShopItemsTime);
        Assert.False(Shop.IsShopItemOpen(Daily));
    }

    [Fact]
    public void No_currency_buys_anything()
    {
        using var game = GameRun.Boot();

        Buy(Daily, new TicketsCostValue(1));
        // These two throw without calling back, which is why the results hold only the Error for
        // the tickets.
        Assert.Throws<NotSupportedException>(() => Buy(Daily, new CoinsCostValue(1)));
        Assert.Throws<NotSupportedException>(() => Buy(Daily, new HardCurrencyCostValue(1)));

        Assert.Equal([Error], results);
        Assert.Empty(Settings.FreeOpenedShopItemsTime);
    }

    /// <summary>
    /// The timer lasts 24 hours: opened 20 hours ago leaves 4, and opened 30 hours ago leaves none
    /// and removes the entry.
    /// </summary>
    [Theory]
    [InlineData(20, 4)]
    [InlineData(30, 0)]
    public void A_reset_timer_runs_on_while_the_game_is_closed(int hoursAgo, int hoursLeft)
    {
        using var game = GameRun.Boot();
        Settings.FreeOpenedShopItemsTime[Daily.ShopItemType] = Time.UtcNow.AddHours(-hoursAgo);

        game.Relaunch();

        Assert.Equal(hoursLeft, Shop.GetFreeShopItemTimer(Daily.ShopItemType).TotalHours, tolerance: 0.01);
        Assert.Equal(hoursLeft > 0, Settings.FreeOpenedShopItemsTime.ContainsKey(Daily.ShopItemType));
    }

    [Fact]
    public void A_timer_that_runs_out_is_announced_once_and_leaves_the_settings_file()
    {
        using var game = GameRun.Boot();
        var resets = 0;
        Shop.OnResetFreeShopItem += () => resets++;
        Shop.RegisterTimeShopItem(Daily);

        // One hour per frame: after 23 the item is still waiting, and after 26 it has been reset
        // once, although frames ran on past the 24th hour.
        game.Frames(23, seconds: 3600);
        Assert.Contains("AdsSoftCurrency", File.ReadAllText(game.DataFile("Settings.json")));
        game.Frames(3, seconds: 3600);

        Assert.Equal((1, false), (resets, Shop.IsShopItemResets(Daily)));
        Assert.DoesNotContain("AdsSoftCurrency", File.ReadAllText(game.DataFile("Settings.json")));
    }

    [Fact]
    public void The_third_video_buys_a_skin_that_costs_three()
    {
        using var game = GameRun.Boot();

        // Each pair is the state after one more video. The third turns the progress into the skin,
        // and the fourth changes nothing.
        foreach (var (watched, bought) in new[] { (1, 0), (2, 0), (0, 1), (0, 1) })
        {
            Shop.UpdateShopItemsByAdsProgress(ShopItemId.SkinSparrow);
            Assert.Equal(watched, Settings.ShopItemsByAdsProgress.Values.Sum());
            Assert.Equal(bought, Settings.BoughtShopItemsIds.Count);
        }
    }

    /// <summary>
    /// Without a cost the item's own is used. The callback may come later, so callers let time pass
    /// before reading the results.
    /// </summary>
    private void Buy(BaseShopItem item, BaseCostValue? cost = null) =>
        Shop.BuyProduct(item, cost ?? item.BaseCostValue, result => results.Add(result.State));
}
