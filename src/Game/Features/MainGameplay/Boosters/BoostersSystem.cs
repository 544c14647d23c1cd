/*
 * Init works out which boosters are open at the current level and, once per save, sets the
 * starting stock. Run clears the activation events of the run before and then serves the requests,
 * but only during gameplay. Each request is paid from the stock or in gold; both ways lead to
 * ApplyBoosterEffect, which asks for the effect, counts and reports the use, and creates the
 * event. A request that cannot be paid only shows an announcement.
 */
namespace OurCode;

/// <summary>Opens the boosters that the player has reached, and pays for and applies those asked for.</summary>
public sealed class BoostersSystem : IInitSystem, IRunSystem
{
    private const float AnnouncerOffsetY = 95;
    private const float PriceDuration = 0.7f;
    private const float MoreCoinsDuration = 0.85f;

    /// <summary>
    /// Init looks up each of these in gameplayData.Boosters, so a new enum member needs its
    /// settings there too.
    /// </summary>
    private static readonly BoosterType[] BoosterTypes =
        Array.FindAll(Enum.GetValues<BoosterType>(), type => type != BoosterType.None);

    private readonly GameplayData gameplayData = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly GameAnalyticsService analyticsService = null!;
    private readonly EcsWorld world = null!;
    private readonly Query<ActivateBoosterRequest> requestQuery = null!;
    private readonly Query<BoosterActivatedEvent> activatedQuery = null!;
    private readonly EcsPool<ActivateBoosterRequest> requests = null!;

    public void Init()
    {
        ProcessOpenedBoosters();
        ProcessStartBoostersCount();
    }

    public void Run()
    {
        // Has to come before the requests are served: the other way round, the events made in this
        // run would be removed before another system could see them.
        activatedQuery.RemoveAllEntities();
        ProcessActivateBoosterRequests();
    }

    private void ProcessOpenedBoosters()
    {
        // Rebuilt from nothing, or each Init would add the same types again. A booster with
        // OpenedAtLevelIndex 3 is closed at LevelIndex 2 and open at 3.
        saveData.OpenedBoosters.Clear();
        saveData.OpenedBoosters.AddRange(
            BoosterTypes.Where(type => saveData.LevelIndex >= gameplayData.Boosters[type].OpenedAtLevelIndex));
    }

    private void ProcessStartBoostersCount()
    {
        if (saveData.IsStartBoostersGiven)
        {
            return;
        }

        foreach (var type in BoosterTypes)
        {
            runtimeData.Boosters[type] = gameplayData.Boosters[type].StartCount;
        }

        saveData.IsStartBoostersGiven = true;
    }

    private void ProcessActivateBoosterRequests()
    {
        // A request that comes once the level is won or lost, or is being left, is too late and costs nothing.
        if (runtimeData.GameplayState != GameplayState.Gameplay)
        {
            requestQuery.RemoveAllEntities();
            return;
        }

        foreach (var entity in requestQuery)
        {
            var request = requests.Get(entity);
            Activate(request.BoosterType, request.AnnouncerPosition);
            world.DeleteEntity(entity);
        }
    }

    /// <summary>The stock pays first, then gold.</summary>
    private void Activate(BoosterType type, Vector3 position)
    {
        var price = gameplayData.Boosters[type].Price;
        // With a stock of 1, a price of 100 and 150 gold, the first request takes the stock to 0
        // and leaves the gold, the second leaves 50 gold and announces -100, and the third takes
        // nothing and announces that more coins are needed.
        if (runtimeData.Boosters[type] > 0)
        {
            runtimeData.Boosters[type]--;
            ApplyBoosterEffect(type);
        }
        else if (runtimeData.Resources.TryDecrementResourceValue(ResourceType.Gold, price))
        {
            ApplyBoosterEffect(type);
            var text = $"-{price} <sprite={UiTexts.GoldSprite}>";
            AnnouncerHelper.ShowAnnouncer(position, text, AnnouncerOffsetY, PriceDuration, isWithBackground: false);
        }
        else
        {
            AnnouncerHelper.ShowAnnouncer(
                position, AnnouncerType.MoreCoins, AnnouncerOffsetY, MoreCoinsDuration, isWithBackground: false);
        }
    }

    private void ApplyBoosterEffect(BoosterType type)
    {
        // A new type needs a case here; without one it would be paid for, counted and reported,
        // yet do nothing. The extra column is only requested at this point, through an entity of
        // its own.
        switch (type)
        {
            case BoosterType.Rewind:
                UndoHelper.RequestUndo(world, runtimeData.Gameplay);
                break;
            case BoosterType.ExtraColumn:
                world.NewEntity(new AddExtraColumnRequest());
                break;
        }

        var used = runtimeData.Gameplay.LevelUsedBoosters;
        // A type not yet used in this level has no entry, so its count starts from 0 and becomes
        // 1.
        used[type] = used.GetValueOrDefault(type) + 1;
        new LevelAnalytics(analyticsService, saveData.LevelNumber).TrackBoosterUsed(type);
        world.NewEntity(new BoosterActivatedEvent { BoosterType = type });
    }
}
