/*
 * Holds the configuration sections and makes them reachable through Shared. Init works in two
 * passes: it first initialises the sections, then publishes them, so a section that fails leaves
 * none of them published by this call. RemoteConfigsService must already be in Shared, because the
 * levels are chosen by its pack index.
 */
namespace OurCode;

/// <summary>The root of the authored configuration.</summary>
public sealed class StaticData
{
    public const string ResourcePath = "Data/StaticData/StaticData";

    public required PrefabsLookup PrefabsLookup { get; init; }

    public required GameFlowData GameFlow { get; init; }

    public required AudioData Audio { get; init; }

    public required TapticData Taptic { get; init; }

    public required EconomicsData Economics { get; init; }

    /// <summary>
    /// The one section that may be left out of the authored data; it then keeps its defaults.
    /// </summary>
    public InputData Input { get; init; } = new();

    public required CameraData Camera { get; init; }

    public required UiData Ui { get; init; }

    public required UaData Ua { get; init; }

    public required ShopData Shop { get; init; }

    public required LevelsData Levels { get; init; }

    public required GameplayData Gameplay { get; init; }

    /// <summary>Initialises the sections and publishes each under its own type.</summary>
    public void Init()
    {
        try
        {
            InitSections();
        }
        catch (Exception exception)
        {
            // Adds the resource path to the message and keeps the first exception as the inner
            // one, so its stack trace is not lost.
            throw new EngineException($"Can't initialise \"{ResourcePath}\". {exception.Message}", exception);
        }

        PublishSections();
    }

    private void InitSections()
    {
        PrefabsLookup.Init();
        GameFlow.Init();
        Audio.Init();
        Taptic.Init();
        Economics.Init();
        Input.Init();
        Camera.Init();
        Ui.Init();
        Shop.Init();
        Levels.Init(Shared<RemoteConfigsService>.Get().CurrentLevelsPackIndex);
        Gameplay.Init();
    }

    private void PublishSections()
    {
        // The type argument is the key by which other code finds a section, so a new section needs
        // its own line here.
        Shared<PrefabsLookup>.Set(PrefabsLookup);
        Shared<GameFlowData>.Set(GameFlow);
        Shared<AudioData>.Set(Audio);
        Shared<TapticData>.Set(Taptic);
        Shared<EconomicsData>.Set(Economics);
        Shared<InputData>.Set(Input);
        Shared<CameraData>.Set(Camera);
        Shared<UiData>.Set(Ui);
        Shared<UaData>.Set(Ua);
        Shared<ShopData>.Set(Shop);
        Shared<LevelsData>.Set(Levels);
        Shared<GameplayData>.Set(Gameplay);
    }
}
