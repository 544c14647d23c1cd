namespace OurCode;

/// <summary>The state of this run of the game. Only the wallet and the booster counts are ever saved.</summary>
public sealed class RuntimeData
{
    public GameMode GameMode { get; set; } = GameMode.MainGameplay;

    public GameplayState GameplayState { get; set; }

    /// <summary>A state to enter at the end of the frame; None when there is none.</summary>
    public GameplayState NextGameplayState { get; set; }

    public bool IsMusicAlreadyPlaying { get; set; }

    /// <summary>Cleared while a narrative sequence runs, so that it is never saved half played.</summary>
    public bool IsSaveProgressAvailable { get; set; } = true;

    /// <summary>A level ended in the middle of a sequence, and so was not saved: the next level saves at once.</summary>
    public bool IsSaveHeldBack { get; set; }

    public Camera MainCamera { get; private set; } = null!;

    public Camera UiCamera { get; private set; } = null!;

    public RuntimeGameplayStateData Gameplay { get; } = new();

    public ResourcesController Resources { get; private set; } = null!;

    /// <summary>How many of each booster are in stock.</summary>
    public Dictionary<BoosterType, int> Boosters { get; } = new(new BoosterTypeComparer());

    /// <summary>Finds the cameras and takes over what the progress record holds.</summary>
    public void Init()
    {
        var saveData = Shared<SaveData>.Get();
        SetCameras();
        Resources = new ResourcesController();
        Resources.Init();
        LoadBoosters(saveData);
        Shared<NarrativeProgress>.Set(saveData.NarrativeProgress);
    }

    public void SetCameras()
    {
        MainCamera = FindCamera("MainCamera")!;
        UiCamera = FindCamera("UiCamera")!;
    }

    private static Camera? FindCamera(string name)
    {
        var holder = SceneManager.FindObject(name);
        var camera = holder?.Find<Camera>();
        if (camera is null)
        {
            Log.Error($"Camera with name {name} {(holder is null ? "not found" : "has no Camera component")}");
        }

        return camera;
    }

    private void LoadBoosters(SaveData saveData)
    {
        Boosters.Clear();
        foreach (var type in Enum.GetValues<BoosterType>().Where(type => type != BoosterType.None))
        {
            Boosters.Add(type, 0);
        }

        foreach (var booster in saveData.Boosters)
        {
            Boosters[booster.BoosterType] = booster.Count;
        }
    }
}
