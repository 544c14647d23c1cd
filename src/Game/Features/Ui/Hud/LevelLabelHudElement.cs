/*
 * Checks the label on init, on show and on each run, but writes the text only when its inputs have
 * changed.
 */
namespace OurCode;

/// <summary>Names the level being played.</summary>
public sealed class LevelLabelHudElement(UiText label) : HudElement
{
    private (int Level, string Pattern) written;

    public override HudElementType HudElementType => HudElementType.LevelLabel;

    public override void Init()
    {
        base.Init();
        UpdateLabel();
    }

    public override void Show()
    {
        base.Show();
        UpdateLabel();
    }

    public override void Run()
    {
        base.Run();
        UpdateLabel();
    }

    private void UpdateLabel()
    {
        // The pattern is compared along with the number, so a changed pattern rewrites the label
        // even within the same level.
        var wanted = (Shared<SaveData>.Get().LevelNumber, UiTexts.Level.Pattern);
        if (wanted != written)
        {
            written = wanted;
            label.Text = UiTexts.Level.With(written.Level);
        }
    }
}
