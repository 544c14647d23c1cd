/*
 * Adds the start gold to what the wallet already holds, once per save, as the flag in the save
 * data records. The wallet must have been initialised before, because the increment reads the
 * present amount of gold.
 */
namespace OurCode;

/// <summary>Gives a new player the start gold.</summary>
public sealed class StartResourcesSystem : IInitSystem
{
    private readonly EconomicsData economicsData = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;

    public void Init()
    {
        if (!saveData.IsStartResourcesWasGiven)
        {
            var gold = economicsData.StartCurrency;
            runtimeData.Resources.IncrementResourceValue(ResourceType.Gold, gold, sendEvent: false);
            saveData.IsStartResourcesWasGiven = true;
        }
    }
}
