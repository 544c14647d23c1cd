using Utils.Cheats;

namespace OurCode;

/// <summary>Stands in the boot scene of the developer build alone, and brings the console and the hot keys with it.</summary>
public sealed class DeveloperTools(Func<CheatsConsole> consolePrefab) : Component, IFeature
{
    public void CreateConsole() => Shared<CheatsConsole>.Set(Owner.Instantiate(consolePrefab));

    public void SetupUpdateSystems(List<ISystem> systems) => systems.Add(new MainGameplayHotKeySystem());
}
