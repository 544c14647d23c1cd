namespace OurCode;

/// <summary>The saved amount of a currency.</summary>
public record struct ResourceSaveContent(ResourceType ResourceType, int Count);

/// <summary>The saved stock of a booster.</summary>
public sealed record BoosterSaveContent(BoosterType BoosterType, int Count);
