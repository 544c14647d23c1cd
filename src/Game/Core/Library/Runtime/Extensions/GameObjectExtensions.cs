namespace Library;

/// <summary>Operations on an object together with those below it.</summary>
public static class GameObjectExtensions
{
    public static void SetLayerRecursively(this SceneObject gameObject, int layer)
    {
        gameObject.Layer = layer;
        for (var i = 0; i < gameObject.Children.Count; i++)
        {
            gameObject.Children[i].SetLayerRecursively(layer);
        }
    }

    /// <summary>Every such component on the active objects below the script's own.</summary>
    public static T[] GetComponentsOnlyInChildren<T>(this Component script)
        where T : class => script.GetComponentsOnlyInChildren<T>(includeInactive: false);
}
