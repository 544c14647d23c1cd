namespace Library;

/// <param name="ConstructMethod">Makes an object from its template id, its index in the pool and its parent.</param>
public sealed record GameObjectPoolCreationSettings(
    int PrefabId,
    SceneObject PoolsRoot,
    string NamePostfix,
    Func<int, int, SceneObject, HybridEntity> ConstructMethod,
    int Capacity);

/// <param name="IsRecycled">False when a new object had to be made.</param>
public readonly record struct GameObjectPoolRequestItemResult(int IndexInPool, bool IsRecycled);

/// <summary>The objects of one template. The one freed last is handed out first.</summary>
public sealed class GameObjectPool : IDisposable
{
    public const int MinSize = 8;

    private const float GrowthFactor = 1.25f;

    private readonly int prefabId;
    private readonly Stack<int> requestedIndices = new(MinSize);
    private Func<int, int, SceneObject, HybridEntity> constructMethod;
    private HybridEntity[] items;
    private int itemsCount;

    public GameObjectPool(GameObjectPoolCreationSettings settings)
    {
        (prefabId, constructMethod) = (settings.PrefabId, settings.ConstructMethod);
        RootTransform = settings.PoolsRoot.AddChild(new SceneObject($"Pool-{settings.NamePostfix}"));
        items = new HybridEntity[settings.Capacity];
        while (itemsCount < settings.Capacity)
        {
            requestedIndices.Push(AppendNew());
        }
    }

    /// <summary>The objects by index; slots past the last one are empty.</summary>
    public HybridEntity[] Items => items;

    public SceneObject RootTransform { get; private set; }

    public GameObjectPoolRequestItemResult RequestItem() =>
        requestedIndices.TryPop(out var index) ? new(index, IsRecycled: true) : new(AppendNew(), IsRecycled: false);

    /// <summary>Adopts an object that is in use, and gives its index.</summary>
    public int LinkItem(SceneObject item) => Append(item.Get<HybridEntity>());

    public void RecycleItemByIndex(int index) => requestedIndices.Push(index);

    /// <summary>Destroys every object, unless any of them is in use.</summary>
    public void Clear()
    {
        var used = items[..itemsCount];
        if (!Array.Exists(used, item => item.Owner.IsActive))
        {
            Array.ForEach(used, item => item.Owner.Destroy());
            Forget();
        }
    }

    public void Dispose()
    {
        Forget();
        (RootTransform, constructMethod) = (null!, null!);
    }

    private int AppendNew() => Append(constructMethod(prefabId, itemsCount, RootTransform));

    private int Append(HybridEntity item)
    {
        if (itemsCount == items.Length)
        {
            Array.Resize(ref items, Math.Max(1, (int)MathF.Ceiling(itemsCount * GrowthFactor)));
        }

        items[itemsCount] = item;
        return itemsCount++;
    }

    private void Forget()
    {
        (items, itemsCount) = (new HybridEntity[MinSize], 0);
        requestedIndices.Clear();
    }
}
