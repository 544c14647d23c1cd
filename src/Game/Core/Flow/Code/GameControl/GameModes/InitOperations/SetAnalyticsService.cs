namespace OurCode;

/// <summary>Shares the analytics service early: it queues events long before they can be sent.</summary>
public sealed class SetAnalyticsService : BaseInitOperation
{
    protected override void Execute() => Shared<GameAnalyticsService>.Set(SceneManager.Get<GameAnalyticsService>());
}
