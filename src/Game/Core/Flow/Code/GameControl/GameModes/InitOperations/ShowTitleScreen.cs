namespace OurCode;

/// <summary>Readies the title screen, on which the later steps count their progress.</summary>
public sealed class ShowTitleScreen : BaseInitOperation
{
    protected override void Execute() => SceneManager.Get<TitleScreen>(includeInactive: true).Show();
}
