/*
 * Forwards each request to the announcers layer, so that callers need no reference to the HUD.
 */
namespace OurCode;

/// <summary>Shows a floating note from anywhere.</summary>
public static class AnnouncerHelper
{
    /// <summary>
    /// Looked up anew on each use, so no element is held here; the HUD must already have one of
    /// this type.
    /// </summary>
    private static AnnouncersHudElement Announcers =>
        Shared<HudService>.Get().GetHudElement<AnnouncersHudElement>(HudElementType.Announcers)!;

    public static AnnouncerHudItem ShowAnnouncer(
        Vector3 position, AnnouncerType type, float offsetY, float duration, bool isWithBackground) =>
        Announcers.ShowAnnouncer(position, type, offsetY, duration, isWithBackground);

    public static AnnouncerHudItem ShowAnnouncer(
        Vector3 position, string text, float offsetY, float duration, bool isWithBackground) =>
        Announcers.ShowAnnouncer(position, text, offsetY, duration, isWithBackground);
}
