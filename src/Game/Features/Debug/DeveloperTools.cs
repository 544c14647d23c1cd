using Utils.Cheats;

namespace OurCode;

/// <summary>Brings the console and the hot keys. Only the developer build's boot scene has one.</summary>
public sealed class DeveloperTools(Func<CheatsConsole> consolePrefab) : Component, IFeature
{
    public void CreateConsole() => Shared<CheatsConsole>.Set(Owner.Instantiate(consolePrefab));

    public void SetupUpdateSystems(List<ISystem> systems) => systems.Add(new MainGameplayHotKeySystem());
}
