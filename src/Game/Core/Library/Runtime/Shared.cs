namespace Library;

/// <summary>
/// The service locator: one slot for each type. Slots are never cleared, so a level's objects stay reachable until the
/// next level replaces them.
/// </summary>
public static class Shared<T>
    where T : class
{
    private static readonly PerRun<T?> instance = new();

    /// <summary>Null until something is stored: where that can be, ask <see cref="Has"/> first.</summary>
    public static T Get() => instance.Value!;

    public static void Set(T? newInstance) => instance.Value = newInstance;

    public static bool Has() => instance.Value is not null;
}
