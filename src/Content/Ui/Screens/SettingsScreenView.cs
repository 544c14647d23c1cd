/*
 * Builds the settings screen as one card that springs in and shrinks away as a single piece. Rows,
 * arrows and links are made by small helpers that place them from the middle of the card, and the
 * resulting controls are passed to SettingsScreen on the root. The speed buttons are wired here to
 * static handlers instead, so SettingsScreen is built the same way with or without them.
 */
namespace Content;

/// <summary>The settings screen: a card of switches, with the language and the links under them.</summary>
public static class SettingsScreenView
{
    private const float RowWidth = 720;

    public static SceneObject Build(Camera uiCamera, bool hasSpeedButtons)
    {
        var frame = new ScreenFrame("SettingsScreen", uiCamera, showDuration: 0.35f);
        var card = frame.Piece("Card", -10, appearsAt: 0).Panel("Panel", new Place(0, 0, 860, 1040));
        // The card is 1040 high, so y = 520 is its top edge and the title slab sits half above it.
        card.Slab(new Place(0, 520, 540, 140), Palette.Violet, radius: 48);
        card.Caption("settings.title", 72, new Place(0, 520, 460, 120), Fonts.Outlined(Palette.Violet.Line));

        card.Plate(new Place(0, -180, RowWidth, 116), Palette.PanelWell);
        card.Caption("settings.language", 56, new Place(0, -180, 440, 100)).Flat(Palette.PanelText);
        if (hasSpeedButtons)
        {
            SpeedButton(card, "normalSpeed", side: -1).Clicked += SettingsScreen.TimeX1Button_OnClick;
            SpeedButton(card, "highSpeed", side: 1).Clicked += SettingsScreen.TimeX2Button_OnClick;
        }

        frame.Root.Add(new SettingsScreen(
            closeButton: card.IconButton("Close", new Place(398, 496, 112), Palette.Red, "close", isRound: true),
            soundsToggle: SwitchRow(card, "sound", 320),
            musicToggle: SwitchRow(card, "music", 165),
            vibrationToggle: SwitchRow(card, "vibration", 10),
            previousLanguageButton: Arrow(card, "PreviousLanguage", "previous", side: -1),
            nextLanguageButton: Arrow(card, "NextLanguage", "next", side: 1),
            privacyPolicyButton: Link(card, "PrivacyPolicy", "settings.privacy", -335),
            termOfUseButton: Link(card, "TermsOfUse", "settings.terms", -425))
        {
            RootCanvas = frame.Canvas,
            ScreenRenderType = UiScreenRenderType.AboveHud,
            IsOverlapping = true,
        });
        return frame.Root;
    }

    private static Toggle SwitchRow(UiRect card, string setting, float y)
    {
        // The setting's name serves three times: as the object's name, as the icon's name and in
        // the caption's key, so "sound" needs an icon "sound" and a text "settings.sound".
        var row = card.Box(setting, new Place(0, y, RowWidth, 140));
        row.Picture(Sprites.Icon(setting), new Place(-316, 0, 80), Palette.Violet.Face);
        // The caption runs from -247 to 143, between the icon, which ends at -276, and the switch,
        // which starts at 164.
        var caption = row.Caption($"settings.{setting}", 58, new Place(-52, 0, 390, 100)).Flat(Palette.PanelText);
        caption.Alignment = TextAlignment.Left;
        return Switch.AddTo(row);
    }

    /// <summary>
    /// The lip reaches 12 below the face, so a face 6 above the well's middle of -180 centres the
    /// two together on it.
    /// </summary>
    private static Button Arrow(UiRect card, string name, string icon, int side) =>
        card.IconButton(name, new Place(side * 304, -174, 116), Palette.Blue, icon, isRound: true);

    private static Button Link(UiRect card, string name, string key, float y) =>
        card.LinkButton(name, new Place(0, y, 560, 84), key, 40, Palette.Link);

    /// <summary>
    /// Two buttons 400 wide at -220 and 220 leave a gap of 40. At y = -640 they hang below the
    /// card, whose edge is at -520.
    /// </summary>
    private static Button SpeedButton(UiRect card, string speed, int side) =>
        card.TextButton(speed, new Place(side * 220, -640, 400, 116), Palette.Blue, $"settings.{speed}");
}
