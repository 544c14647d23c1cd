/*
 * Creates a note for each request and keeps it in a list, so that shutdown can end those still on
 * their way. A request by type is turned into text first and then takes the same path as one with
 * its own text.
 */
namespace OurCode;

public enum AnnouncerType
{
    MoreCoins = 10,
}

/// <summary>The layer of short notes that rise from a point and fade.</summary>
public sealed class AnnouncersHudElement(Func<AnnouncerHudItem> announcerHudItemPrefab) : HudElement
{
    private readonly List<AnnouncerHudItem> announcerHudItems = [];

    private readonly Dictionary<AnnouncerType, UiPhrase> AnnouncersText = new()
    {
        [AnnouncerType.MoreCoins] = UiTexts.MoreCoins,
    };

    public override HudElementType HudElementType => HudElementType.Announcers;

    /// <summary>
    /// The type needs an entry in the dictionary, or the lookup throws.
    /// </summary>
    public AnnouncerHudItem ShowAnnouncer(
        Vector3 position, AnnouncerType type, float offsetY, float duration, bool isWithBackground) =>
        ShowAnnouncer(position, AnnouncersText[type].Pattern, offsetY, duration, isWithBackground);

    public AnnouncerHudItem ShowAnnouncer(
        Vector3 position, string text, float offsetY, float duration, bool isWithBackground)
    {
        var item = Owner.Instantiate(announcerHudItemPrefab);
        item.Init(position, text, offsetY, duration, isWithBackground);
        announcerHudItems.Add(item);
        return item;
    }

    public override void Shutdown()
    {
        // Notes that ran out have destroyed themselves but stay listed until the clear below, so
        // they are skipped here.
        foreach (var item in announcerHudItems.Where(item => item.Exists()))
        {
            item.Complete();
        }

        announcerHudItems.Clear();
        base.Shutdown();
    }
}
