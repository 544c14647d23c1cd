namespace OurCode;

/// <summary>Writes the application's version and its build into a label.</summary>
public sealed class GameVersionLabel(UiText versionLabel) : Component
{
    protected override void OnFirstFrame() => versionLabel.Text =
        $"v {Application.Version}.{Resources.Require<RuntimeConfig>(RuntimeConfig.ResourcePath).BuildVersion}";
}
