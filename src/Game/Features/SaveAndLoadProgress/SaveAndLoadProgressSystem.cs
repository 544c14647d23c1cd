namespace OurCode;

/// <summary>Writes the progress file on request, and whenever a level is left or the game is paused or quit.</summary>
public sealed class SaveAndLoadProgressSystem : IInitSystem, IRunSystem, ISuspendSystem
{
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly SaveDataService saveDataService = null!;
    private readonly EcsWorld world = null!;
    private readonly Query<SaveProgressRequest> requests = null!;

    public void Init()
    {
    }

    /// <summary>There is nothing to load for a level: the record is read once, as the game starts.</summary>
    public void LoadProgress()
    {
    }

    public void Run()
    {
        if (requests.Count > 0)
        {
            SaveProgress();
        }

        foreach (var request in requests)
        {
            world.DeleteEntity(request);
        }
    }

    public void Suspend() => SaveProgress();

    private void SaveProgress()
    {
        if (runtimeData.IsSaveProgressAvailable)
        {
            SaveResources(saveData);
            SaveBoosters(saveData);
            saveDataService.Save(saveData);
        }
    }

    private void SaveResources(SaveData data)
    {
        data.Resources.Clear();
        foreach (var (type, count) in runtimeData.Resources.ResourcesSet)
        {
            data.Resources.Add(new ResourceSaveContent(type, count));
        }
    }

    private void SaveBoosters(SaveData data)
    {
        data.Boosters.Clear();
        foreach (var (type, count) in runtimeData.Boosters)
        {
            data.Boosters.Add(new BoosterSaveContent(type, count));
        }
    }
}
