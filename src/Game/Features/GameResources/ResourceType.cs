namespace OurCode;

/// <summary>The currencies of the wallet.</summary>
public enum ResourceType
{
    None = 0,
    Gold = 1,
    Gem = 2,
    Ticket = 3,
}

/// <summary>Compares <see cref="ResourceType"/> keys by value.</summary>
public sealed class ResourceTypeComparer : IdentityComparer<ResourceType>;
