namespace Game.Tests;

/// <summary>A running level, into which a test places objects that carry a kit's components.</summary>
public abstract class KitTest : IDisposable
{
    protected GameRun Run { get; } = GameRun.Boot();

    protected static SceneObject Root => Shared<PoolsRootsData>.Get().Root;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A hybrid object at the origin, with a <see cref="Transformable"/> and these components.</summary>
    protected static (SceneObject Thing, int Entity) Place(params Component[] components)
    {
        var thing = new SceneObject("Thing", [.. components.Where(component => component is not BaseMonoProvider)]);
        var providers = components.OfType<BaseMonoProvider>();
        var hybrid = HybridEntity.AddTo(thing, prefabId: -1, [new TransformableProvider(), .. providers]);
        Root.AddChild(thing);
        Shared<HybridEntityFactory>.Get().RegisterEntity(hybrid);
        return (thing, hybrid.Entity);
    }

    protected static MovableProvider Speed(float speed) => new(new Movable { BaseSpeed = speed });

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}");

    /// <summary>What a value is after each of that many frames.</summary>
    protected List<T> Record<T>(int frames, Func<T> read) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            Run.Frames();
            return read();
        }),
    ];
}
