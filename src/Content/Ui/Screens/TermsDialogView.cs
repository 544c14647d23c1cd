/*
 * Builds the terms dialog on a canvas of its own, without a ScreenFrame, so it has no show or hide
 * clips. It takes no camera but looks one up among the loaded scenes, and returns the TermsPanel
 * that holds the three buttons.
 */
using OutsideServices;

namespace Content;

/// <summary>The terms dialog: a card with the two pages to read, and a button to accept them.</summary>
public static class TermsDialogView
{
    public static TermsPanel Build()
    {
        // The mask must be exactly the UI layer. First throws if no such camera is found, so one
        // has to exist before this is called.
        var uiCamera = SceneManager.FindAll<Camera>().First(camera => camera.CullingMask == Layers.Mask(Layers.Ui));
        var root = Canvases.Root("TermsDialog", uiCamera, Canvases.TermsOrder).TakingClicks();
        root.Layer("Veil").Add(new Image { Color = Palette.Veil });

        var card = root.Panel("Card", new Place(0, 0, 880, 760));
        card.Caption("terms.title", 72, new Place(0, 270, 760, 110)).Flat(Palette.Ink);
        card.Caption("terms.request", 42, new Place(0, 160, 760, 70)).Flat(Palette.Ink);

        return root.Add(new TermsPanel(
            card.LinkButton("Terms", new Place(0, 40, 760, 90), "settings.terms", 48, Palette.Violet.Face),
            card.LinkButton("Privacy", new Place(0, -60, 760, 90), "settings.privacy", 48, Palette.Violet.Face),
            card.TextButton("Accept", new Place(0, -230, 560, 150), Palette.Green, "terms.accept")));
    }
}
