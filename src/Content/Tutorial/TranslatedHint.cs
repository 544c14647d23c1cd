namespace Content;

/// <summary>A hint by its localisation key. It follows a change of language, also while it is on the panel.</summary>
public sealed class TranslatedHint(string key) : ShowTutorialHintAction(Translate(key))
{
    protected override void OnEnable() => LocalizationTable.LanguageChanged += Retranslate;

    protected override void OnDisable() => LocalizationTable.LanguageChanged -= Retranslate;

    private static string Translate(string key) =>
        LocalizationTable.HasKey(key) ? LocalizationTable.Localize(key) : key;

    private void Retranslate()
    {
        var isOnPanel = Panel.Text == HintText;
        HintText = Translate(key);
        if (isOnPanel)
        {
            Panel.SetText(HintText);
        }
    }
}
