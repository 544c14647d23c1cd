namespace OurCode;

public sealed class ShowTitleScreen : BaseInitOperation
{
    protected override void Execute() => SceneManager.Get<TitleScreen>(includeInactive: true).Show();
}
