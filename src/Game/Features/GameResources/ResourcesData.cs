/*
 * Indexes the given icons by currency in Init, which has to run before the indexer is used.
 * Listing a currency twice makes Init throw, and looking up one that has no icon throws too.
 */
namespace OurCode;

/// <summary>The icon of every currency.</summary>
public sealed class ResourcesData(ResourceData[] resources) : DataSection
{
    private readonly Dictionary<ResourceType, ResourceData> resourcesSet =
        new(resources.Length, new ResourceTypeComparer());

    public List<ResourceType> SaveOnResetResources { get; init; } = [];

    public ResourceData this[ResourceType type] => resourcesSet[type];

    public override void Init()
    {
        resourcesSet.Clear();
        foreach (var resource in resources)
        {
            resourcesSet.Add(resource.ResourceType, resource);
        }
    }
}
