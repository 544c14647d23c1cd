namespace OurCode;

/// <summary>Holds the level scene's <see cref="SceneData"/> until the world starts.</summary>
public sealed class SceneDataProvider(SceneData sceneData) : Component
{
    public void Init() => Shared<SceneData>.Set(sceneData);
}
