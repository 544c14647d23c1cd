/*
 * Holds the key texts as constants, which the compiler copies into the code that uses them. A text
 * is not always its name in snake case: OpenBank is "first_open_bank", so look it up here.
 */
namespace OurCode;

/// <summary>Analytics keys for authors to give their tutorial steps.</summary>
public static class TutorialKeys
{
    public const string None = "";
    public const string BuyUnit = "buy_unit";
    public const string OpenUpgrades = "open_upgrades";
    public const string BuyEnergyUpgrade = "buy_energy_upgrade";
    public const string GoToEvolution = "go_to_evolution";
    public const string ClaimFirstQuest = "claim_first_quest";
    public const string SpawnHero = "spawn_hero";
    public const string OpenBank = "first_open_bank";
    public const string OpenHeroSummon = "first_open_hero_summon";
    public const string RollHero = "first_roll_hero";
    public const string SetNewHero = "first_set_new_hero";
}
