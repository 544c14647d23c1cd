/*
 * Builds two kinds of passing message for the HUD. LevelAnnouncer makes its band, label and
 * animation clips at once, whereas Notes only hands over a factory, from which the element can
 * make notes when it needs them.
 */
namespace Content;

/// <summary>Passing words: the level's name as it starts, and the notes that rise from the boosters.</summary>
public static class Announcers
{
    /// <summary>A band opens across the board, the name sweeps through it, and the band closes.</summary>
    public static HudElement LevelAnnouncer(UiRect rect)
    {
        // Band and label share this height but are siblings, so the band's vertical scaling does
        // not squash the letters.
        const float Y = 255;
        // The label is 900 wide, so at 1000 its near edge is at 1000 - 450 = 550, just past the
        // band's half width of 540.
        const float Offstage = 1000;
        var band = rect.Box("Band", new Place(0, Y, 0));
        band.Picture(null, new Place(0, 0, 1080, 196), Palette.Ink.WithAlpha(0.9f));
        // The gold lines are centred on the band's edges, as 98 is half of its height of 196.
        band.Picture(null, new Place(0, 98, 1080, 8), Palette.Gold);
        band.Picture(null, new Place(0, -98, 1080, 8), Palette.Gold);
        band.Picture(Sprites.Glow, new Place(0, 0, 1080, 188), Palette.Violet.Face);
        var label = rect.Label(120, new Place(0, Y, 900, 180));

        var (height, x) = (Channel.ScaleY(band), Channel.AnchoredX(label.Rect));
        // The movements overlap: the name starts at 0.15 while the band is opening from 0.1 to
        // 0.3, and on the way out the band begins to close at 0.15, before the name has left at
        // 0.22.
        rect.Add(new Animator(
            new AnimationClip("Show", 0.5f)
                .Animate(height, Curve.From(0, at: 0.1f).To(1, at: 0.3f, Ease.OutBack))
                .Animate(x, Curve.From(-Offstage, at: 0.15f).To(0, at: 0.5f, Ease.OutBack)),
            new AnimationClip("Hide", 0.3f)
                .Animate(x, Curve.From(0).To(Offstage, at: 0.22f, Ease.InCubic))
                .Animate(height, Curve.From(1, at: 0.15f).To(0, at: 0.3f, Ease.InQuad))));
        return new LevelAnnouncerHudElement(label);
    }

    public static HudElement Notes(UiRect _) => new AnnouncersHudElement(Note);

    private static AnnouncerHudItem Note()
    {
        var note = UiShapes.Rect("Announcer", default);
        // A note starts out transparent, so it stays unseen until something raises this alpha.
        note.Add(new CanvasGroup { Alpha = 0 });
        var background = note.Badge("Background", new Place(0, 40, 680, 104), Palette.Ink);
        return note.Add(new AnnouncerHudItem(background, note.Label(56, new Place(0, 40, 600, 90))));
    }
}
