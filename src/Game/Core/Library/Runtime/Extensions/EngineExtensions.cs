namespace Library;

/// <summary>Searches of the object tree that the engine does not offer.</summary>
public static class EngineExtensions
{
    /// <summary>Every such component below the script's own object, which is not searched.</summary>
    public static T[] GetComponentsOnlyInChildren<T>(this Component script, bool includeInactive)
        where T : class
    {
        if (!typeof(T).IsInterface && !typeof(T).IsAssignableTo(typeof(Component)))
        {
            return [];
        }

        return
        [
            .. script.Owner.Children
                .Where(child => includeInactive || child.IsActive)
                .SelectMany(child => child.FindAllInChildren<T>(includeInactive)),
        ];
    }
}
