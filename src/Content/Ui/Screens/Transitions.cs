/*
 * Builds two full-screen covers at the same sorting order, over the screens and under the title.
 * Both start unseen: the fade with its canvas off and its image clear, the loading cover with a
 * CanvasGroup at zero alpha. Each is returned as a component that has been given what it needs to
 * show itself.
 */
namespace Content;

/// <summary>The two ways of covering the screen while a level changes.</summary>
public static class Transitions
{
    private const float SplashDuration = 0.3f;

    /// <summary>Fades through the bare backdrop.</summary>
    public static FadeTransition Fade(Camera uiCamera)
    {
        var root = Canvases.Root("FadeTransition", uiCamera, Canvases.TransitionOrder);
        var canvas = root.Get<Canvas>();
        canvas.IsEnabled = false;
        return root.Add(new FadeTransition(canvas, root.Add(new Image(Sprites.Dusk) { Alpha = 0 })));
    }

    /// <summary>Shows the logo, and a line under it if asked to.</summary>
    public static LoadingTransition Loading(Camera uiCamera)
    {
        var root = Canvases.Root("LoadingTransition", uiCamera, Canvases.TransitionOrder);
        var splash = root.Add(new CanvasGroup { Alpha = 0 });
        root.Add(new Image(Sprites.Dusk));
        var logo = root.Picture(Sprites.Logo, new Place(0, 80, 800, 220)).Owner;
        var info = root.Label(56, new Place(0, -140, 900, 90));

        // The clips come in pairs, with and without the line of text. The two that hide differ
        // only in name, as the group fades logo and line together.
        var animator = root.Add(new Animator(
            Show("ShowSplash", infoAlpha: 0),
            Show("ShowWithInfo", infoAlpha: 1),
            new AnimationClip("HideSplash", SplashDuration).FadeOut(splash),
            new AnimationClip("HideWithInfo", SplashDuration).FadeOut(splash)));
        return root.Add(new LoadingTransition(info, animator));

        // The curve for the line has a single key, so the line keeps one alpha through the clip, 0
        // or 1, while the group around it fades in.
        AnimationClip Show(string name, float infoAlpha) => new AnimationClip(name, SplashDuration)
            .FadeIn(splash, at: 0, SplashDuration)
            .Animate(Channel.Scale(logo), Curve.From(0.7f).To(1, SplashDuration, Ease.OutBack))
            .Animate(Channel.Alpha(info), Curve.From(infoAlpha));
    }
}
