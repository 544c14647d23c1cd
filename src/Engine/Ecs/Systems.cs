namespace Engine.Ecs;

/// <summary>A plain object that takes part in a world through the hooks it implements.</summary>
public interface ISystem;

public interface IInitSystem : ISystem
{
    void Init();
}

public interface IRunSystem : ISystem
{
    void Run();
}

public interface IDestroySystem : ISystem
{
    void Destroy();
}

/// <summary>Runs after the destroy hooks of its whole list.</summary>
public interface IPostDestroySystem : ISystem
{
    void PostDestroy();
}

public interface ISuspendSystem : ISystem
{
    void Suspend();
}

public interface IResumeSystem : ISystem
{
    void Resume();
}

/// <summary>Fills the lists of systems that it has any for.</summary>
public interface IFeature
{
    void SetupUpdateSystems(List<ISystem> systems) { }

    void SetupLateUpdateSystems(List<ISystem> systems) { }

    void SetupFixedUpdateSystems(List<ISystem> systems) { }
}
