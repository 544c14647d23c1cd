namespace OurCode;

/// <summary>Does nothing in the player's build, whose boot scene has no <see cref="DeveloperTools"/>.</summary>
public sealed class CreateCheatConsole : BaseInitOperation
{
    protected override void Execute() => SceneManager.Find<DeveloperTools>()?.CreateConsole();
}
