namespace OurCode;

/// <summary>Relates rewards to currencies.</summary>
public static class ResourceTypeExtension
{
    /// <summary>None for a reward that is not a currency.</summary>
    public static ResourceType AsResourceType(this RewardType rewardType) => rewardType switch
    {
        RewardType.SoftCurrency => ResourceType.Gold,
        RewardType.HardCurrency => ResourceType.Gem,
        _ => ResourceType.None,
    };
}
