using Utils.Cheats;

namespace Content;

/// <summary>
/// The cheats console: a small button in a corner, which opens a sheet of tabs over the game. The sheet takes every tap
/// but leaves the top bar in plain sight, so that the gold can be watched while it is given.
/// </summary>
public static class ConsoleView
{
    private const float TabsY = 730;

    private static readonly Place OpenPlace = new(-456, -880, 120, 84);

    /// <summary>All of the screen below the top bar.</summary>
    private static readonly Place VeilPlace = new(0, -85, 1080, 1750);

    /// <summary>Between the tabs and the open button, so that a second click on that button finds no action.</summary>
    private static readonly Place ActionsPlace = new(0, -70, 1020, 1460);

    private static readonly Place ActionPlace = new(0, 0, 236, 76);

    public static CheatsConsole Build(Camera uiCamera)
    {
        var root = Canvases.Root("CheatsConsole", uiCamera, Canvases.ConsoleOrder);
        var collapsed = root.Layer("Collapsed");
        var open = collapsed.Key("Open", OpenPlace, Palette.Grey, "DEV").Button;

        var sheet = root.Layer("Sheet").TakingClicks();
        sheet.Picture(null, VeilPlace, Palette.Veil);
        var close = sheet.IconButton("Close", new Place(450, TabsY, 100), Palette.Red, "close", isRound: true);
        var actions = sheet.Box("Actions", ActionsPlace);
        actions.Add(new FittedGrid(ActionPlace.Size + new Vector2(18, 20), fewestColumns: 3));

        CheatTab[] tabs = [.. Enum.GetValues<CheatTabType>().Select((type, index) => Tab(sheet, type, index))];
        return root.Add(new CheatsConsole(close, open, collapsed, sheet, tabs, actions, ActionButton));
    }

    private static CheatTab Tab(UiRect sheet, CheatTabType type, int index)
    {
        var place = new Place(-400 + (index * 222), TabsY, 206, 96);
        var button = sheet.Key($"{type}Tab", place, Palette.Violet, $"{type}").Button;
        return button.Owner.Add(new CheatTab(type, button));
    }

    private static CheatButton ActionButton()
    {
        var root = UiShapes.Rect("Action", ActionPlace);
        var (button, label) = root.Key("Button", ActionPlace, Palette.Blue, "");
        return root.Add(new CheatButton(button, label));
    }

    /// <summary>A button whose label is not localised.</summary>
    private static (Button Button, UiText Label) Key(
        this UiRect parent, string name, Place place, Swatch swatch, string text)
    {
        var (button, body) = parent.BareButton(name, place);
        var face = place with { X = 0, Y = 0 };
        body.Slab(face, swatch, radius: 24);
        var label = body.Label(34, face.Grown(-12), Fonts.Outlined(swatch.Line));
        label.Text = text;
        return (button, label);
    }
}
