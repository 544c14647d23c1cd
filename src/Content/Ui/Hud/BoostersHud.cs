/*
 * Builds the rewind and extra column boosters from one common set of parts. Build places the two
 * boxes and wraps each set in its own item type, while Parts makes both the locked look and the
 * button with its counter and price.
 */
namespace Content;

/// <summary>The two booster buttons under the board.</summary>
public static class BoostersHud
{
    private const float Side = 196;
    /// <summary>
    /// Measured from centre to centre: the boxes stand at -136 and 136, which leaves 272 - 196 = 76
    /// between them.
    /// </summary>
    private const float Spacing = 272;

    public static HudElement Build(UiRect rect)
    {
        var rewind = rect.Box("Rewind", new Place(-Spacing / 2, 0, Side));
        var extraColumn = rect.Box("ExtraColumn", new Place(Spacing / 2, 0, Side));
        return new BoostersHudElement(
        [
            rewind.Add(new RewindBoosterHudItem(Parts(rewind, "rewind"))),
            extraColumn.Add(new ExtraColumnBoosterHudItem(Parts(extraColumn, "extra-column"))),
        ]);
    }

    /// <summary>
    /// The locked and the unlocked look are both built here and handed over as LockRoot and
    /// MainRoot. Nothing here chooses between them; that is left to the item which receives the
    /// parts.
    /// </summary>
    private static BoosterHudItemParts Parts(UiRect item, string icon)
    {
        var whole = new Place(0, 0, Side);
        var locked = item.Layer("Locked");
        locked.Plate(whole, Palette.Mist, radius: 52);
        // The inner plate's radius is smaller by the same 6 as its place, so the rim keeps its
        // shape round the corners.
        locked.Plate(whole.Grown(-6), Palette.Ink, radius: 46);

        // The button's place is larger than the picture drawn in it.
        var (button, body) = item.BareButton("Button", whole.Grown(10));
        var background = body.Picture(Sprites.Booster, whole);
        var picture = body.Picture(Sprites.Icon(icon), new Place(0, 12, 112));
        var counter = body.Badge("Counter", new Place(82, -68, 80), Palette.Red.Face);
        var price = body.Badge("Price", new Place(0, -92, 184, 70), Palette.Ink);
        var count = counter.Label(46, new Place(0, 0, 58)).Flat(Color.White);
        // The bump scales the whole counter, so the red badge and the number on it grow together.
        counter.Add(new BumpOnChange(count, 1.3f));
        return new BoosterHudItemParts
        {
            CanvasGroup = item.Add(new CanvasGroup()),
            LockRoot = locked,
            LockLabel = locked.Label(46, whole.Grown(-18)).Flat(Color.White),
            MainRoot = button.Owner,
            ActivateButton = button,
            ButtonBackground = background,
            Icon = picture,
            CounterRoot = counter,
            CounterLabel = count,
            PriceRoot = price,
            PriceLabel = price.Label(42, new Place(-2, 0, 152, 60)).Flat(Color.White),
        };
    }
}
