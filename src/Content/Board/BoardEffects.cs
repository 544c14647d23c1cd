/*
 * Builds the scene objects of the board's particle effects in code. Splash, BecameLast and
 * Unlocked hand their bursts to OneShot, which puts them on an overlay canvas and has the entity
 * destroyed once the longest burst is over. Selected has no such lifetime, Confetti brings its own
 * timer, and AddChainSnap hangs its bursts on an existing chain and returns them for the caller to
 * play. Wave, Streaks and Sparkles make the parts that several effects share, as they do the
 * curves, so a change to one of these shows in more than one effect.
 */
namespace Content;

/// <summary>The particle effects of the board.</summary>
public static class BoardEffects
{
    /// <summary>
    /// The first key is at 0.45, so the whole fall to nothing takes the last 55 percent of a
    /// particle's life.
    /// </summary>
    private static readonly Curve Shrink = Curve.From(1, at: 0.45f).To(0, at: 1, Ease.InQuad);
    /// <summary>
    /// Starts and ends at nothing, so sparkles neither pop up nor vanish at full size.
    /// </summary>
    private static readonly Curve Twinkle = Curve.From(0).To(1, at: 0.3f).To(0, at: 1, Ease.InQuad);
    private static readonly Curve Swell = Curve.From(0.45f).To(1, at: 1, Ease.OutCubic);
    private static readonly Curve Fade = Curve.From(1).To(0, at: 1, Ease.InSine);
    private static readonly Curve Opaque = Curve.From(1);

    /// <summary>A cube is made, or reaches its target: a flash, a ring, streaks, and chips of its colour.</summary>
    public static SceneObject Splash(CubeKind kind)
    {
        var color = kind.Color;
        // A little over half way to white, so the ring and the lighter chips stand out from the
        // cube yet keep its hue.
        var light = Color.Lerp(color, Color.White, 0.55f);
        var chips = new ParticleSystem(BoardSprites.Chip)
        {
            Burst = 12,
            BirthDistance = (0.9f, 1.3f),
            Direction = (-40, 220),
            IsFanned = true,
            Speed = (7, 15),
            Gravity = 26,
            Drag = 2.6f,
            Lifetime = (0.45f, 0.7f),
            Size = (0.26f, 0.52f),
            Rotation = (0, 90),
            Spin = (-420, 420),
            Colors = [color, color, light],
            SizeOverLife = Shrink,
            AlphaOverLife = Opaque,
        };
        // The chips live longest, up to 0.7 s, and so decide how long the whole effect lasts.
        return OneShot(
            kind.SplashId, Wave(BoardSprites.Ring, 4.6f, light), Streaks(Color.White), chips, Sparkles(4, Color.White));
    }

    /// <summary>A cube comes to the top of its column.</summary>
    public static SceneObject BecameLast() => OneShot(
        PrefabId.VfxCubeBecameLast,
        new ParticleSystem(BoardSprites.Frame)
        {
            Burst = 1,
            Lifetime = 0.32f,
            Size = 2.9f,
            Aspect = 1.15f,
            Colors = [Color.White.WithAlpha(0.7f)],
            SizeOverLife = Curve.From(0.72f).To(1, at: 1),
            AlphaOverLife = Curve.From(1).To(0, at: 1),
        },
        Sparkles(3, Color.White));

    /// <summary>The chain lets go of a cube. Whole rows play it at once, so it is slight.</summary>
    public static SceneObject Unlocked() => OneShot(
        PrefabId.VfxCubeUnlocked,
        new ParticleSystem(BoardSprites.Chip)
        {
            Burst = 1,
            Lifetime = 0.4f,
            Size = 2,
            Colors = [Color.White.WithAlpha(0.75f)],
            AlphaOverLife = Curve.From(1).To(0, at: 1),
        },
        Sparkles(3, Palette.Gold));

    /// <summary>The halo of a lifted cube, whose body hides the middle of it.</summary>
    public static SceneObject Selected()
    {
        // Built without OneShot, since a cube may stay lifted for any length of time: no lifetime
        // is attached, and whoever shows the halo has to take it away.
        var root = new SceneObject("VfxCubeSelected");
        var halo = root.AddFlat("Halo", new Image(Sprites.Glow) { Color = Palette.Gold }, new Vector2(5.2f));
        // Scales the halo's own object from 0.4 to full size in 0.2 s. The sparkles sit in a group
        // beside it, so they are not scaled along.
        var kindle = new AnimationClip("Kindle", 0.2f).Animate(Channel.Scale(halo.Owner), Curve.From(0.4f).To(1, 0.2f));
        root.Add(new Animator(kindle) { DefaultState = kindle.Name });
        // Three sparkles come at once and the Rate keeps more coming. They are born 1.3 to 1.6
        // from the centre, round the body and not behind it.
        var sparkles = root.AddGroup("Sparkles").Add(new ParticleSystem(Sprites.Sparkle)
        {
            Burst = 3,
            Rate = 8,
            BirthDistance = (1.3f, 1.6f),
            Speed = (0.3f, 0.9f),
            Gravity = -1,
            Lifetime = (0.5f, 0.8f),
            Size = (0.3f, 0.6f),
            Colors = [Color.White, Palette.Gold],
            SizeOverLife = Twinkle,
        });
        // The entity's effect lists the sparkles alone; the halo is an image, moved by the
        // animator above.
        HybridEntity.AddTo(
            root,
            PrefabId.VfxCubeSelected,
            new TransformableProvider(),
            new VfxProvider(new Vfx { TargetParticleSystems = [sparkles] }));
        return root;
    }

    /// <summary>Gives a chain the bursts that it plays as it breaks.</summary>
    public static ParticleSystem[] AddChainSnap(SceneObject chain)
    {
        var links = new ParticleSystem(BoardSprites.Link)
        {
            Burst = 8,
            BirthArea = new Vector2(1.2f, 0.2f),
            BirthDistance = 0.8f,
            Direction = (0, 180),
            IsFanned = true,
            Speed = (9, 15),
            Gravity = 30,
            Drag = 1,
            Lifetime = (0.6f, 0.85f),
            Size = (0.55f, 0.8f),
            Aspect = 0.625f,
            Rotation = (0, 180),
            Spin = (-600, 600),
            SizeOverLife = Shrink,
        };
        // The same ring and streaks as in a splash, but in gold and with a larger ring, plus links
        // that fly up and outward before gravity takes them.
        ParticleSystem[] bursts = [Wave(BoardSprites.Ring, 6, Palette.Gold), Streaks(Palette.Gold), links];
        // Switched off before they join the chain; otherwise they would go off when the chain
        // appears and not when it breaks.
        Array.ForEach(bursts, burst => burst.PlaysOnEnable = false);
        chain.AddChild(Overlay("Snap", bursts));
        // The same systems that now hang on the chain, in the form that BurstOnEvent takes.
        return bursts;
    }

    /// <summary>A cannon that fires along its own y, over the screens.</summary>
    public static SceneObject Confetti()
    {
        // Half the count leaves at once and the rest over the half second that follows: 56 strips
        // are 28 in the burst and 56 x 0.5 = 28 more.
        ParticleSystem Volley(Sprite? sprite, int count, float aspect) => new(sprite)
        {
            Burst = count / 2,
            Rate = count,
            Duration = 0.5f,
            Direction = (74, 108),
            Speed = (30, 74),
            Gravity = 9,
            Drag = 2.2f,
            Lifetime = (3.2f, 4.6f),
            Size = (0.22f, 0.36f),
            Aspect = aspect,
            Rotation = (0, 360),
            Spin = (-200, 200),
            Flutter = 1.6f,
            Colors = Palette.Cubes,
            AlphaOverLife = Curve.From(1, at: 0.85f).To(0, at: 1),
            SortingLayer = SortingLayer.UI,
            SortingOrder = Canvases.ConfettiOrder,
        };

        var (strips, dots) = (Volley(null, 56, aspect: 1.7f), Volley(Sprites.Disc, 20, aspect: 1));
        // The last piece can leave at 0.5 s and live 4.6 s, which makes 5.1, so 5.2 s removes the
        // object just after it. A longer Duration or Lifetime above needs a longer time here.
        return new SceneObject("Confetti", strips, dots, new DeferredDestroyable(5.2f)) { Layer = Layers.Ui };
    }

    /// <summary>
    /// Needs at least one burst, since Max throws on none.
    /// </summary>
    private static UiRect OneShot(int prefabId, params ParticleSystem[] bursts)
    {
        var root = Overlay("Effect", bursts);
        // The longest delay and life of any burst, with 0.05 s to spare: for a splash without
        // delays, 0.7 + 0.05 = 0.75 s. It is worked out from the bursts, so a change to their
        // lifetimes needs none here.
        var seconds = bursts.Max(burst => burst.Delay + burst.Lifetime.Max) + 0.05f;
        HybridEntity.AddTo(
            root,
            prefabId,
            new TransformableProvider(),
            new VfxProvider(new Vfx { TargetParticleSystems = bursts }),
            new LifetimeProvider(new Lifetime { EndLifetimeType = EndLifetimeType.Destroy, TotalTime = seconds }));
        return root;
    }

    // What is on a canvas is painted over the cubes, whichever camera shows it.
    private static UiRect Overlay(string name, ParticleSystem[] bursts) =>
        new(name, [new Canvas { SortingOrder = 10 }, .. bursts]);

    /// <summary>
    /// One particle that grows from 0.45 of the given size to all of it while it fades, so the size
    /// passed in is the one it ends at.
    /// </summary>
    private static ParticleSystem Wave(Sprite sprite, float size, Color color) => new(sprite)
    {
        Burst = 1,
        Lifetime = 0.34f,
        Size = size,
        Colors = [color],
        SizeOverLife = Swell,
        AlphaOverLife = Fade,
    };

    /// <summary>
    /// Thin because of the low Aspect, and turned along their flight. The strong Drag stops them
    /// soon after a fast start, so they stay close to the cube.
    /// </summary>
    private static ParticleSystem Streaks(Color color) => new(BoardSprites.Streak)
    {
        Burst = 10,
        IsFanned = true,
        BirthDistance = 1.35f,
        Speed = (9, 15),
        Drag = 8,
        Lifetime = (0.22f, 0.32f),
        Size = (0.8f, 1.25f),
        Aspect = 0.17f,
        IsAlignedToDirection = true,
        Colors = [color],
        SizeOverLife = Shrink,
    };

    /// <summary>
    /// The negative Gravity lets them drift upward, where the chips, with a positive one, fall.
    /// </summary>
    private static ParticleSystem Sparkles(int count, Color color) => new(Sprites.Sparkle)
    {
        Burst = count,
        IsFanned = true,
        BirthDistance = (0.8f, 1.4f),
        Speed = (0.5f, 2),
        Gravity = -2,
        Drag = 2,
        Lifetime = (0.4f, 0.65f),
        Size = (0.45f, 0.8f),
        Colors = [color],
        SizeOverLife = Twinkle,
    };
}
