namespace OurCode;

/// <summary>Where a store for real-money products plugs in. With none, nothing has a price or is sold.</summary>
public sealed class PurchaseService : Component
{
    private Action<bool>? purchaseComplete;

    /// <summary>A product was bought, and is to be given to the player.</summary>
    public event Action<string>? OnProductApply;

    public bool IsInited { get; private set; }

    public void Init() => IsInited = true;

    public void Shutdown() => IsInited = false;

    public string GetPrice(string productId) => "";

    public void BuyProduct(string productId, Action<bool>? onComplete) => purchaseComplete = onComplete;

    public void OnPurchaseSucceeded(string productId)
    {
        purchaseComplete?.Invoke(true);
        OnProductApply?.Invoke(productId);
    }

    public void OnPurchaseFailed() => purchaseComplete?.Invoke(false);
}
