/*
 * Fixes a number for each kind of reward, independent of the members' order.
 */
namespace OurCode;

/// <summary>What a reward consists of.</summary>
public enum RewardType
{
    None = 0,
    SoftCurrency = 10,
    HardCurrency = 20,
    WoodChest = 100,
    SilverChest = 110,
    GoldChest = 120,
    Equipment = 200,
    Card = 210,
    Experience = 300,
}
