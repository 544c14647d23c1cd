/*
 * Connects the settings controls to the services that hold the actual state. Init copies the
 * services' switches into the toggles, and show finds the current language in the list that the
 * two arrows step through. Handlers are attached while the component is enabled and detached when
 * it is disabled. A toggle then writes back to its service, an arrow sets the localization, and a
 * link button opens a page.
 */
namespace OurCode;

/// <summary>The player's switches, the language, and links to the publisher's pages.</summary>
public sealed class SettingsScreen(
    Button closeButton,
    Toggle soundsToggle,
    Toggle musicToggle,
    Toggle vibrationToggle,
    Button previousLanguageButton,
    Button nextLanguageButton,
    Button privacyPolicyButton,
    Button termOfUseButton) : UiScreenWithAnimation
{
    /// <summary>
    /// The leading slash is needed: the page opener strips trailing slashes from the base address
    /// and appends this path directly.
    /// </summary>
    public const string PrivacyPolicyLink = "/privacy-policy.html";
    public const string TermOfUseLink = "/terms-of-service.html";

    private const float HighTimeScale = 2.5f;

    private readonly UiService uiService = null!;
    private readonly SoundService soundService = null!;
    private readonly MusicService musicService = null!;
    private readonly VibrationService vibrationService = null!;
    private readonly LocalizationService localizationService = null!;
    /// <summary>
    /// Holds the languages the arrows offer; showing the screen can add to it, and the addition
    /// lasts as long as this instance.
    /// </summary>
    private readonly List<GameLanguage> GameLanguages = [GameLanguage.English];

    private int languageIndex;
    /// <summary>
    /// While true, the toggle handlers return at once, so values set by code are not taken for the
    /// player's.
    /// </summary>
    private bool isIniting;

    public override UiScreenType ScreenType => UiScreenType.Settings;

    public static void TimeX1Button_OnClick() => Time.Scale = 1;

    /// <summary>
    /// Sets the global time scale to 2.5, which stays until something sets it again.
    /// </summary>
    public static void TimeX2Button_OnClick() => Time.Scale = HighTimeScale;

    public override void Init()
    {
        base.Init();

        // The toggles only show what the services hold: nothing is to be switched, stored or heard.
        isIniting = true;
        soundsToggle.IsOn = soundService.IsSoundsOn;
        musicToggle.IsOn = musicService.IsMusicOn;
        vibrationToggle.IsOn = vibrationService.IsVibrationOn;
        isIniting = false;
    }

    public override float Show()
    {
        // A player who came in another language must be able to get back to it.
        var language = localizationService.ChoosingGameLanguage;
        if (!GameLanguages.Contains(language))
        {
            GameLanguages.Add(language);
        }

        // The language was added above if it was missing, so the index is never -1.
        languageIndex = GameLanguages.IndexOf(language);
        return base.Show();
    }

    protected override void OnEnable()
    {
        closeButton.Clicked += Close;
        soundsToggle.ValueChanged += SwitchSounds;
        musicToggle.ValueChanged += SwitchMusic;
        vibrationToggle.ValueChanged += SwitchVibration;
        previousLanguageButton.Clicked += ChoosePreviousLanguage;
        nextLanguageButton.Clicked += ChooseNextLanguage;
        privacyPolicyButton.Clicked += OpenPrivacyPolicy;
        termOfUseButton.Clicked += OpenTermsOfUse;
    }

    /// <summary>
    /// Must mirror the enabling method line by line: a handler left attached would run twice per
    /// click after the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        closeButton.Clicked -= Close;
        soundsToggle.ValueChanged -= SwitchSounds;
        musicToggle.ValueChanged -= SwitchMusic;
        vibrationToggle.ValueChanged -= SwitchVibration;
        previousLanguageButton.Clicked -= ChoosePreviousLanguage;
        nextLanguageButton.Clicked -= ChooseNextLanguage;
        privacyPolicyButton.Clicked -= OpenPrivacyPolicy;
        termOfUseButton.Clicked -= OpenTermsOfUse;
    }

    private void Close()
    {
        PlayClick();
        uiService.HideScreen(ScreenType, isImmediately: false);
    }

    private void SwitchSounds(bool isOn)
    {
        if (isIniting)
        {
            return;
        }

        // Applies the choice to the volume, then records it in the service, from which init reads
        // it back. The click comes last, so it is played under the new setting.
        soundService.SetVolumeEnabled(isOn);
        soundService.IsSoundsOn = isOn;
        PlayClick();
    }

    private void SwitchMusic(bool isOn)
    {
        if (isIniting)
        {
            return;
        }

        musicService.SetVolumeEnabled(isOn);
        musicService.IsMusicOn = isOn;
        PlayClick();
    }

    private void SwitchVibration(bool isOn)
    {
        if (isIniting)
        {
            return;
        }

        // Vibration has separate on and off calls instead of a settable flag, hence the branch.
        if (isOn)
        {
            vibrationService.TurnOn();
        }
        else
        {
            vibrationService.TurnOff();
        }

        PlayClick();
    }

    /// <summary>
    /// Steps back and wraps: with two languages, index 0 leads to 1. With one it stays at 0.
    /// </summary>
    private void ChoosePreviousLanguage() =>
        ChooseLanguage(languageIndex > 0 ? languageIndex - 1 : GameLanguages.Count - 1);

    /// <summary>
    /// The remainder wraps the last index to the first: with two languages, index 1 gives 2 % 2 =
    /// 0.
    /// </summary>
    private void ChooseNextLanguage() => ChooseLanguage((languageIndex + 1) % GameLanguages.Count);

    /// <summary>
    /// Expects an index already wrapped into the list's range, as both callers supply it.
    /// </summary>
    private void ChooseLanguage(int index)
    {
        PlayClick();
        languageIndex = index;
        localizationService.SetLocalization(GameLanguages[index]);
    }

    private void OpenPrivacyPolicy() => OpenPage(PrivacyPolicyLink);

    private void OpenTermsOfUse() => OpenPage(TermOfUseLink);

    private void OpenPage(string path)
    {
        PlayClick();
        PublisherPages.Open(path);
    }

    private static void PlayClick() => SoundHelper.PlayUiSound(SoundId.UiButtonClick);
}
