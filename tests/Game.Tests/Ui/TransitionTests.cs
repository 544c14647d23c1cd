/*
 * Checks that a FadeTransition switches its canvas off once it has cleared, unless the callback of
 * that hide has already begun another show; then the canvas must stay on and the image end fully
 * opaque.
 */
namespace Game.Tests.Ui;

public sealed class TransitionTests : IDisposable
{
    private readonly EmptyStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fade_that_has_cleared_switches_its_canvas_off_unless_the_next_has_begun(bool isFollowed)
    {
        var (canvas, image) = (new Canvas(), new Image { Alpha = 0 });
        var fade = SceneManager.Spawn(new UiRect("Fade", canvas, image)).Add(new FadeTransition(canvas, image));

        fade.ShowTransition(() => fade.HideTransition(isFollowed ? () => fade.ShowTransition(null) : null));
        stage.Wait(1.1f);

        Assert.Equal((isFollowed, isFollowed ? 1 : 0), (canvas.IsEnabled, image.Alpha));
    }
}
