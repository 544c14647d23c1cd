/*
 * Gathers the interface settings into one section, which StaticData initialises before publishing
 * it. Sections that are not required fall back to defaults.
 */
namespace OurCode;

/// <summary>The tuning of the user interface.</summary>
public sealed class UiData : DataSection
{
    public UiHintNotificationsData HintNotifications { get; init; } = new([]);

    public WorldUiPositioningData WorldUiPositioning { get; init; } = new();

    public required CollectFlowData CollectFlow { get; init; }

    public required LevelUiData Level { get; init; }

    public required BoostersUiData Boosters { get; init; }

    public required ComboUiData Combo { get; init; }

    public required PopupTextData PopupText { get; init; }

    public required TutorialData Tutorial { get; init; }

    public required WinUiData Win { get; init; }

    public CustomCursorData CustomCursor { get; init; } = new();

    public override void Init()
    {
        // Both build their dictionaries from authored arrays, so lookups find nothing until this
        // has run; a type listed twice throws here.
        Level.Init();
        PopupText.Init();
    }
}
