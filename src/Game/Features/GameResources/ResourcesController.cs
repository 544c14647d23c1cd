namespace OurCode;

/// <summary>The player's wallet.</summary>
public sealed class ResourcesController
{
    private readonly Dictionary<ResourceType, int> resourcesSet = new(new ResourceTypeComparer());

    public event Action<ResourceType>? ResourceUpdated;

    /// <summary>Raised after a payment, with the buyer, the currency and the amount.</summary>
    public event Action<SceneObject?, ResourceType, int>? OnResourceSpent;

    public Dictionary<ResourceType, int> ResourcesSet => resourcesSet;

    public int this[ResourceType type] => resourcesSet[type];

    /// <summary>Takes the amounts from the progress record.</summary>
    public void Init()
    {
        resourcesSet.Clear();
        foreach (var type in Enum.GetValues<ResourceType>().Where(type => type != ResourceType.None))
        {
            resourcesSet.Add(type, 0);
        }

        foreach (var saved in Shared<SaveData>.Get().Resources)
        {
            resourcesSet[saved.ResourceType] = saved.Count;
        }
    }

    public int GetResourceValue(ResourceType type) => this[type];

    /// <summary>Adds a value of either sign. A full wallet stays full rather than turn into a debt.</summary>
    public void IncrementResourceValue(ResourceType type, int value, bool sendEvent)
    {
        resourcesSet[type] = int.CreateSaturating((long)this[type] + value);
        if (sendEvent)
        {
            ResourceUpdated?.Invoke(type);
        }
    }

    public bool CanDecrementResourceValue(ResourceType type, int value) => this[type] >= value;

    public bool TryDecrementResourceValue(ResourceType type, int value, SceneObject? buyer = null)
    {
        if (!CanDecrementResourceValue(type, value))
        {
            return false;
        }

        resourcesSet[type] -= value;
        OnResourceSpent?.Invoke(buyer, type, value);
        ResourceUpdated?.Invoke(type);
        return true;
    }

    /// <summary>A negative value counts as 0.</summary>
    public void SetResourceValue(ResourceType type, int value)
    {
        value = Math.Max(value, 0);
        if (this[type] != value)
        {
            resourcesSet[type] = value;
            ResourceUpdated?.Invoke(type);
        }
    }
}
