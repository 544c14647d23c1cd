namespace OurCode;

/// <summary>Starts the services that need the configuration and the player's files.</summary>
public sealed class InitServicesThatDependentOnPreviousInitSteps() : BaseInitOperation(isExpensive: true)
{
    protected override void Execute()
    {
        Shared<PurchaseService>.Get().Init();
        Shared<ShopService>.Get().Init();
    }
}
