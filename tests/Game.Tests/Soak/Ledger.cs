namespace Game.Tests.Soak;

/// <summary>
/// What the player should own, worked out from nothing but the price list, the wins and the buttons clicked. The game
/// must agree with it in every frame, and from one run to the next.
/// </summary>
internal sealed class Ledger(GameRun game, int savings, Tally tally)
{
    private readonly Dictionary<BoosterType, int> stock = [];
    private readonly List<BoosterType> clicks = [];
    private int gold;
    private int rewardOwed;
    private int undosOwed;
    private int columnsOwed;
    private int lastActionCount;
    private int lastColumnCount;
    private bool isWon;
    private bool mayHaveLeftTheVideo;

    private static EconomicsData Economics => Shared<EconomicsData>.Get();

    private static BoostersData PriceList => Shared<GameplayData>.Get().Boosters;

    /// <summary>Listens to the buttons of a run that has just started.</summary>
    public void Open()
    {
        if (stock.Count == 0)
        {
            gold = savings + Economics.StartCurrency;
            stock[BoosterType.Rewind] = PriceList[BoosterType.Rewind].StartCount;
            stock[BoosterType.ExtraColumn] = PriceList[BoosterType.ExtraColumn].StartCount;
        }

        mayHaveLeftTheVideo = rewardOwed > Economics.LevelReward;
        game.Hud.Rewind.Clicked += () => clicks.Add(BoosterType.Rewind);
        game.Hud.ExtraColumn.Clicked += () => clicks.Add(BoosterType.ExtraColumn);
        SceneManager.Get<AdsButton>(includeInactive: true).Owner.Get<Button>().Clicked += () =>
        {
            tally.Count("claims");
            rewardOwed *= 4;
        };
    }

    public void StartLevel()
    {
        CollectReward();
        Assert.True(rewardOwed == 0, $"A reward of {rewardOwed} was never paid");
        (undosOwed, columnsOwed, lastActionCount, lastColumnCount) = (0, 0, 0, game.Gameplay.CellsColumns.Count);
        clicks.Clear();
        (isWon, mayHaveLeftTheVideo) = (false, false);
    }

    public void CheckFrame()
    {
        ChargeClicks();
        if (!isWon && game.RuntimeData.GameplayState == GameplayState.Win)
        {
            (isWon, rewardOwed) = (true, Economics.LevelReward);
        }

        CollectReward();
        Assert.Equal(gold, game.RuntimeData.Resources[ResourceType.Gold]);
        foreach (var (type, count) in stock)
        {
            Assert.Equal(count, game.RuntimeData.Boosters[type]);
        }

        var (actions, columns) = (game.Gameplay.ActionsHistory.ActionsCount, game.Gameplay.CellsColumns.Count);
        undosOwed = Math.Max(0, undosOwed - Math.Max(0, lastActionCount - actions));
        columnsOwed -= Math.Max(0, columns - lastColumnCount);
        (lastActionCount, lastColumnCount) = (actions, columns);
    }

    /// <summary>At rest, the player has got what was paid for, and the HUD tells the truth.</summary>
    public void CheckAtRest()
    {
        Assert.True(undosOwed == 0 && columnsOwed == 0, $"Still owed: {undosOwed} undos, {columnsOwed} columns");
        Assert.Equal($"{gold}", SceneManager.Get<BaseResourceLabel>().Owner.FindAllInChildren<UiText>().Single().Text);
    }

    /// <summary>The game chooses the moment. Someone who quit during the video may get the plain reward.</summary>
    private void CollectReward()
    {
        var gain = game.RuntimeData.Resources[ResourceType.Gold] - gold;
        if (gain == rewardOwed || (mayHaveLeftTheVideo && gain == Economics.LevelReward))
        {
            (gold, rewardOwed) = (gold + gain, 0);
        }
    }

    /// <summary>
    /// A click is heard first, and served later in its frame: only if the level has not been won, lost or left by then,
    /// which is how it still stands at the frame's end.
    /// </summary>
    private void ChargeClicks()
    {
        var isServed = game.RuntimeData.GameplayState == GameplayState.Gameplay;
        foreach (var type in isServed ? clicks : [])
        {
            if (type == BoosterType.Rewind)
            {
                undosOwed += Charge(type);
            }
            else
            {
                columnsOwed += Charge(type);
            }
        }

        clicks.Clear();
    }

    /// <summary>Gives the number of uses that the click is good for.</summary>
    private int Charge(BoosterType type)
    {
        if (stock[type] > 0)
        {
            tally.Count("boosters from stock");
            stock[type]--;
            return 1;
        }

        var canPay = gold >= PriceList[type].Price;
        tally.Count(canPay ? "boosters bought" : "boosters refused");
        gold -= canPay ? PriceList[type].Price : 0;
        return canPay ? 1 : 0;
    }
}
