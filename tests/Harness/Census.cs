namespace Harness;

/// <summary>What the running game holds on to. Taken at like moments, two differ when something leaks.</summary>
public readonly record struct Census(long HeapBytes, int Objects, int Tweens)
{
    public static Census Take() => new(
        GC.GetTotalMemory(forceFullCollection: true),
        SceneManager.Scenes.SelectMany(scene => scene.Roots).Sum(CountTree),
        Tween.Count);

    private static int CountTree(SceneObject root) => 1 + root.Children.Sum(CountTree);
}
