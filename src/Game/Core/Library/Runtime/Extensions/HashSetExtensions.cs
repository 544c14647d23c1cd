namespace Library;

/// <summary>Sets that do not allocate as they fill.</summary>
public static class HashSetExtensions
{
    public static HashSet<T> GetHashSet<T>(int capacity) => new(capacity);

    public static void SetCapacity<T>(this HashSet<T> hashSet, int capacity) => hashSet.EnsureCapacity(capacity);
}
