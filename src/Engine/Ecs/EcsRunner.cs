namespace Engine.Ecs;

/// <summary>Holds the systems of a world's features and calls their hooks.</summary>
public sealed class EcsRunner(EcsWorld world)
{
    private readonly List<Group> groups = [];
    private bool isInitialized;

    /// <summary>Group by group: the per-frame list, the late list, then the fixed-step list.</summary>
    public IEnumerable<ISystem> Systems => Lists.SelectMany(list => list);

    private IEnumerable<List<ISystem>> Lists =>
        groups.SelectMany(group => new[] { group.Update, group.LateUpdate, group.FixedUpdate });

    public void AddFeature(IFeature feature)
    {
        var group = new Group([], [], []);
        feature.SetupUpdateSystems(group.Update);
        feature.SetupLateUpdateSystems(group.LateUpdate);
        feature.SetupFixedUpdateSystems(group.FixedUpdate);
        group.FindRunners();
        groups.Add(group);

        foreach (var system in group.Update.Concat(group.LateUpdate).Concat(group.FixedUpdate))
        {
            Injector.InjectWorld(system, world);
        }
    }

    public void Init()
    {
        isInitialized = true;
        Call<IInitSystem>(Systems, system => system.Init());
    }

    public void Update() => groups.ForEach(static group => Run(group.UpdateRunners));

    public void LateUpdate() => groups.ForEach(static group => Run(group.LateUpdateRunners));

    public void FixedUpdate() => groups.ForEach(static group => Run(group.FixedUpdateRunners));

    public void Suspend() => Call<ISuspendSystem>(Systems, system => system.Suspend());

    public void Resume() => Call<IResumeSystem>(Systems, system => system.Resume());

    /// <summary>Drops the systems, after their destroy hooks if their init hooks have run.</summary>
    public void Destroy()
    {
        foreach (var list in isInitialized ? Lists : [])
        {
            list.Reverse();
            Call<IDestroySystem>(list, system => system.Destroy());
            Call<IPostDestroySystem>(list, system => system.PostDestroy());
        }

        groups.Clear();
    }

    private static void Run(IRunSystem[] systems)
    {
        foreach (var system in systems)
        {
            App.Activity = system;
            system.Run();
        }
    }

    private static void Call<T>(IEnumerable<ISystem> systems, Action<T> hook)
    {
        foreach (var system in systems.OfType<T>())
        {
            App.Activity = system;
            hook(system);
        }
    }

    private sealed record Group(List<ISystem> Update, List<ISystem> LateUpdate, List<ISystem> FixedUpdate)
    {
        // Asked once: asking each system in every frame whether it runs took a tenth of the systems' time.
        public IRunSystem[] UpdateRunners { get; private set; } = [];

        public IRunSystem[] LateUpdateRunners { get; private set; } = [];

        public IRunSystem[] FixedUpdateRunners { get; private set; } = [];

        /// <summary>The lists are filled once, when the feature is added.</summary>
        public void FindRunners() =>
            (UpdateRunners, LateUpdateRunners, FixedUpdateRunners) =
            ([.. Update.OfType<IRunSystem>()], [.. LateUpdate.OfType<IRunSystem>()], [.. FixedUpdate.OfType<IRunSystem>()]);
    }
}
