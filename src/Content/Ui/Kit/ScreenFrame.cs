namespace Content;

/// <summary>What every screen stands on: a canvas that takes every click, a veil, and two clips.</summary>
public sealed class ScreenFrame
{
    private const float VeilDuration = 0.25f;
    private const float HideDuration = 0.2f;

    /// <param name="delay">How long the game stays in view before the veil falls.</param>
    public ScreenFrame(string name, Camera? camera, float showDuration, float delay = 0)
    {
        Root = Canvases.Root(name, camera, Canvases.ScreensOrder).TakingClicks();
        Content = Root.Layer("Content");
        Veil = Content.Layer("Veil").Add(new Image { Color = Palette.Veil });

        var veilGroup = Veil.Owner.Add(new CanvasGroup());
        Show = new AnimationClip("Show", showDuration).FadeIn(veilGroup, delay, VeilDuration);
        Hide = new AnimationClip("Hide", HideDuration).FadeOut(veilGroup);
        Root.Add(new Animator(Show, Hide));

        // A screen that comes with a camera lives in the boot scene, where it waits to be called for.
        Root.IsActive = camera is null;
    }

    public UiRect Root { get; }

    public UiRect Content { get; }

    public Image Veil { get; }

    public Canvas Canvas => Root.Get<Canvas>();

    public AnimationClip Show { get; }

    public AnimationClip Hide { get; }

    /// <summary>Adds a part of the screen that springs in at a time of the show and shrinks away in the hide.</summary>
    public UiRect Piece(string name, float y, float appearsAt)
    {
        var piece = Content.Box(name, new Place(0, y, 0));
        Show.PopIn(piece, appearsAt);
        Hide.PopOut(piece);
        return piece;
    }

    /// <summary>Adds the screen's title, on a ribbon of the swatch's colour.</summary>
    public void Ribbon(Sprite ribbon, string key, Swatch swatch, float y, float appearsAt)
    {
        var piece = Piece("Title", y, appearsAt);
        piece.Picture(ribbon, new Place(0, 0, 1000, 254));
        piece.Caption(key, 96, new Place(0, 29, 660, 130), Fonts.Outlined(swatch.Line));
    }
}
