namespace OurCode;

/// <summary>One request to load or unload the scene of a screen. No two requests are equal.</summary>
public sealed class ProcessingUiSceneData(UiScreenType screenType, string sceneName)
{
    public UiScreenType ScreenType => screenType;

    public string SceneName => sceneName;
}
