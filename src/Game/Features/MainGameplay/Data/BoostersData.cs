/*
 * Turns the given array into a lookup by type, which Init must fill before the indexer is used.
 */
namespace OurCode;

/// <summary>The terms of every booster, by type.</summary>
public sealed class BoostersData(BoosterData[] boosters)
{
    private readonly Dictionary<BoosterType, BoosterData> boostersData = new(new BoosterTypeComparer());

    public BoosterData this[BoosterType type] => boostersData[type];

    public void Init()
    {
        // Clearing lets Init run again; two boosters of one type would make Add throw.
        boostersData.Clear();
        foreach (var booster in boosters)
        {
            boostersData.Add(booster.Type, booster);
        }
    }
}
