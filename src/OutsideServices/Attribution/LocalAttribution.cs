/*
 * Turns each attribution call into one journal entry, so that the order of calls and their details
 * can be read back. An event's token is written only as the first two bytes of its SHA-256 hash,
 * in hex, and the app token is left out of the start entry.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace OutsideServices;

/// <summary>Writes what it is told to the journal "attribution", without any token.</summary>
public sealed class LocalAttribution : IAttribution
{
    private readonly Journal journal = new("attribution");

    public void Start(AttributionConfig config) => journal.Write("start", new()
    {
        ["environment"] = config.Environment.ToString(),
        ["externalDeviceId"] = config.ExternalDeviceId,
    });

    public void TrackEvent(string token, AttributedPurchase? purchase = null)
    {
        // A purchase only adds members, so an event without one is an entry that has the
        // fingerprint alone.
        JsonObject details = new() { ["fingerprint"] = Fingerprint(token) };
        if (purchase is not null)
        {
            details["revenue"] = purchase.Revenue;
            details["currency"] = purchase.Currency;
            details["transactionId"] = purchase.TransactionId;
        }

        journal.Write("event", details);
    }

    public void TrackPartnerSharing(PartnerSharing sharing)
    {
        // Groups the options by partner: two options for one partner end up in a single nested
        // object, and a repeated key keeps its last value.
        JsonObject details = [];
        foreach (var option in sharing.Options)
        {
            (details[option.Partner] ??= new JsonObject())[option.Key] = option.Value;
        }

        journal.Write("partnerSharing", details);
    }

    public void Pause() => journal.Write("pause");

    public void Resume() => journal.Write("resume");

    /// <summary>Enough to tell a few events apart, and too little to find the token from.</summary>
    private static string Fingerprint(string token) =>
        Convert.ToHexStringLower(Sha256.Hash(Encoding.UTF8.GetBytes(token)), 0, 2);
}
