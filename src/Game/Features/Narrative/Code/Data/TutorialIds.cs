/*
 * Names states, fingers and tutorial targets with explicit numbers, so adding or reordering
 * members leaves the other values unchanged.
 */
namespace OurCode;

public enum NarrativeActionState
{
    None = 0,
    NotActive = 1,
    Active = 2,
    Completed = 3,
}

public enum TutorialFingerType
{
    None = 0,
    Tap = 1,
    Swipe = 2,
}

public enum TutorialId
{
    None = 0,
    SpawnUnit = 1,
    OpenUpgradeMenu = 10,
}

public enum WorldUiTutorialButtonId
{
    None = 0,
    BuildingButton = 1,
    KeyGeneratorBubbleButton = 5,
}
