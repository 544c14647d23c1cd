namespace QuarvoSdk.Purchasing;

/// <summary>Marks the object that a store's components belong on.</summary>
public sealed class PurchaseController : Component;
