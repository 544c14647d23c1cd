namespace OurCode;

/// <summary>The key by which a tutorial step finds a button.</summary>
public enum TutorialButtonId
{
    None = 0,
    SpawnUnit = 10,
    OpenUpgrades = 20,
    OpenEvolution = 30,
    ClaimQuest = 40,
    SpawnHero = 50,
    OpenBank = 60,
    OpenHeroSummon = 70,
    OpenHeroes = 80,
    ChoseHero = 90,
    EquipHero = 100,
}

/// <summary>Compares <see cref="TutorialButtonId"/> keys by value.</summary>
public sealed class TutorialButtonIdComparer : IdentityComparer<TutorialButtonId>;
