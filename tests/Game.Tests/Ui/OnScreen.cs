namespace Game.Tests;

/// <summary>Finds the parts of a screen or a HUD element, and reads them as a player would.</summary>
internal static class OnScreen
{
    public static Button Button<T>(string name)
        where T : Component =>
        Root<T>().FindAllInChildren<Button>(includeInactive: true).Single(b => b.Owner.Name == name);

    /// <summary>The texts that are in view.</summary>
    public static string[] Texts<T>()
        where T : Component => [.. Root<T>().FindAllInChildren<UiText>().Select(label => label.Text)];

    public static SceneObject Root<T>()
        where T : Component => SceneManager.Get<T>(includeInactive: true).Owner;

    public static void WaitForScreen<T>(this GameRun game)
        where T : UiScreen => game.WaitUntil(() => Shared<UiService>.Get().ActiveScreen is T { IsShown: true });
}
