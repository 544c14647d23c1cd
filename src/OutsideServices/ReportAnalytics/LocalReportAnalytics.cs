/*
 * Copies each report into one journal entry, labelled with the kind of call. Activate raises
 * Activated before it returns, so a listener has to subscribe first to hear of it. The other
 * methods don't check for activation and write at any time.
 */
namespace OutsideServices;

/// <summary>Writes its reports to the journal "reports", without the API key or a receipt's signature.</summary>
public sealed class LocalReportAnalytics : IReportAnalytics
{
    private readonly Journal journal = new("reports");

    public event Action? Activated;

    public void Activate(ReportAnalyticsConfig config)
    {
        journal.Write("activate", new() { ["userProfileId"] = config.UserProfileId });
        Activated?.Invoke();
    }

    /// <summary>
    /// The JSON text is stored as a plain string and not parsed, so malformed text is kept as it
    /// came, and its quotes appear escaped in the journal.
    /// </summary>
    public void ReportEvent(string name, string json) =>
        journal.Write("event", new() { ["name"] = name, ["json"] = json });

    /// <summary>
    /// The ad type is written by name, so reordering the enum doesn't change what entries mean.
    /// </summary>
    public void ReportAdRevenue(AdRevenue adRevenue) => journal.Write("adRevenue", new()
    {
        ["amount"] = adRevenue.Amount,
        ["currency"] = adRevenue.Currency,
        ["adType"] = adRevenue.AdType.ToString(),
        ["adNetwork"] = adRevenue.AdNetwork,
    });

    public void ReportRevenue(Revenue revenue) => journal.Write("revenue", new()
    {
        ["priceMicros"] = revenue.PriceMicros,
        ["currency"] = revenue.Currency,
        ["payload"] = revenue.Payload,
        ["productId"] = revenue.ProductId,
        ["quantity"] = revenue.Quantity,
        ["transactionId"] = revenue.Receipt.TransactionId,
    });

    public void ReportExternalAttribution(AttributionData attribution) => journal.Write("attribution", new()
    {
        ["network"] = attribution.Network,
        ["campaign"] = attribution.Campaign,
        ["creative"] = attribution.Creative,
    });

    public void PauseSession() => journal.Write("pause");

    public void ResumeSession() => journal.Write("resume");
}
