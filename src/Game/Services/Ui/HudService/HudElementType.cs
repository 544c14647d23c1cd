namespace OurCode;

/// <summary>The key of a HUD element.</summary>
public enum HudElementType
{
    None = 0,
    SettingsButton = 1,
    RestartButton = 2,
    DebugView = 10,
    TutorialHint = 20,
    TutorialFinger = 21,
    CollectFlow = 25,
    GoldLabel = 30,
    Boosters = 50,
    LevelLabel = 100,
    LevelTargets = 101,
    LevelAnnouncer = 105,
    UndoButton = 110,
    HintNotification = 500,
    Announcers = 600,
}

/// <summary>Compares <see cref="HudElementType"/> keys by value.</summary>
public sealed class HudElementTypeComparer : IdentityComparer<HudElementType>;
