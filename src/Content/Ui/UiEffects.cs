/*
 * Makes small effects out of sprites and particles. The coin and the sparkles are whole objects
 * without a parent, which the caller has to place; the twinkles and the drifting squares are bare
 * particle systems, to be added to a box. The sparkles remove themselves after 0.6, just past
 * their longest lifetime of 0.55. Twinkles grow from nothing and shrink back, and the squares fade
 * in and out, so neither pops into view or out of it.
 */
namespace Content;

/// <summary>The coins, sparkles and drifting shapes of the screens.</summary>
public static class UiEffects
{
    public static SceneObject FlyingCoin()
    {
        var coin = UiShapes.Rect("FlyingCoin", default);
        coin.Picture(Sprites.Glow, new Place(0, 0, 170), Palette.Gold.WithAlpha(0.55f));
        // The face is kept apart from the coin's root so that the clip scales it alone, while the
        // glow has its full size from the start.
        var face = coin.Picture(Sprites.Coin, new Place(0, 0, 84)).Owner;
        var appear = new AnimationClip("Appear", 0.35f).PopIn(face, at: 0);
        // Naming the clip as the default state is what the looping motions do too, so that no
        // caller has to start it.
        coin.Add(new Animator(appear) { DefaultState = appear.Name });
        return coin;
    }

    /// <summary>A burst of little stars, where a coin sets out or lands.</summary>
    public static SceneObject Sparkles() => new UiRect(
        "Sparkles",
        new DeferredDestroyable(0.6f),
        new ParticleSystem(Sprites.Sparkle)
        {
            Burst = 7,
            Lifetime = (0.3f, 0.55f),
            BirthDistance = 30,
            Speed = (260, 520),
            Drag = 5,
            Size = (26, 54),
            SizeOverLife = Curve.From(1).To(0, at: 1, Ease.InQuad),
            Colors = [Color.White, Palette.Gold],
        });

    /// <summary>Stars that come and go within a rectangle.</summary>
    public static ParticleSystem Twinkles(Vector2 area, float rate) => new(Sprites.Sparkle)
    {
        Rate = rate,
        BirthArea = area,
        Lifetime = (0.7f, 1.3f),
        Size = (30, 70),
        SizeOverLife = Curve.From(0).To(1, at: 0.4f).To(0, at: 1, Ease.InQuad),
        Colors = [Color.White, Palette.Gold],
    };

    /// <summary>Faint squares that drift up a whole screen.</summary>
    public static ParticleSystem DriftingSquares() => new(Sprites.Square)
    {
        Burst = 10,
        Rate = 0.8f,
        BirthArea = Canvases.Resolution,
        Lifetime = (8, 14),
        Direction = (80, 100),
        Speed = (12, 36),
        Size = (90, 240),
        Rotation = (0, 90),
        Spin = (-8, 8),
        Colors = [Color.White.WithAlpha(0.045f)],
        AlphaOverLife = Curve.From(0).To(1, at: 0.08f).To(1, at: 0.7f).To(0, at: 1),
    };
}
