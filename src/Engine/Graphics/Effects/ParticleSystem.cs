using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>
/// Throws out copies of a sprite, or plain rectangles, whenever it is enabled. They move in the xy plane of the object
/// and in its units, so it works alike in the world and on a canvas. Its material tints them all.
/// </summary>
public sealed class ParticleSystem(Sprite? sprite = null) : Renderer
{
    private static readonly Curve Constant = Curve.From(1);
    private static readonly Curve LateFade = Curve.From(1, at: 0.6f).To(0, at: 1, Ease.Linear);

    private readonly List<Particle> particles = [];
    private float clock;
    private int emitted;
    private bool isEmitting;

    public Sprite? Sprite => sprite;

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>How many come out at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many more come out each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the rectangle, around the object, in which particles are born.</summary>
    public Vector2 BirthArea { get; init; }

    /// <summary>How far along its direction a particle is at birth.</summary>
    public Spread BirthDistance { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>In degrees: 0 is right and 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Gives each particle of the burst its own share of the directions, so that none bunch up.</summary>
    public bool IsFanned { get; init; }

    public Spread Speed { get; init; }

    /// <summary>A particle's width.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>A particle's height over its width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>In degrees, at birth.</summary>
    public Spread Rotation { get; init; }

    /// <summary>Turns the sprite's right side the way it is thrown, as for a streak.</summary>
    public bool IsAlignedToDirection { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>About how often a second a particle turns over, swaying like confetti.</summary>
    public float Flutter { get; init; }

    /// <summary>Acceleration down the world, however the object is turned.</summary>
    public float Gravity { get; init; }

    /// <summary>Air resistance: at 1, speed falls to about a third in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>A factor over the time from 0 at birth to 1.</summary>
    public Curve SizeOverLife { get; init; } = Constant;

    /// <inheritdoc cref="SizeOverLife"/>
    public Curve AlphaOverLife { get; init; } = LateFade;

    /// <summary>Adds light to what is behind it, as a spark does.</summary>
    public bool IsAdditive { get; init; }

    public bool PlaysOnEnable { get; set; } = true;

    public bool IsPlaying => isEmitting || particles.Count > 0;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts emitting from the beginning. Live particles stay.</summary>
    public void Play()
    {
        (clock, emitted, isEmitting) = (-Delay, 0, true);
        Resume();
    }

    /// <summary>Emits no more. Live particles stay.</summary>
    public void Stop() => isEmitting = false;

    // An idle system has nothing to move until it plays again.
    protected internal override bool IsIdle => particles.Count == 0 && !isEmitting;

    internal override void AddResourcesTo(ResourceSet set) => set.Add(sprite);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected internal override void OnAnimate()
    {
        if (IsIdle)
        {
            Rest();
            return;
        }

        var pull = Vector3.Transform(-Vector3.UnitY * Gravity, Quaternion.Inverse(Owner.Rotation)).AsVector2();
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            Move(ref particle, pull, Time.Delta);
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (isEmitting && (clock += Time.Delta) >= 0)
        {
            for (var due = Burst + (int)(Rate * MathF.Min(clock, Duration)); emitted < due; emitted++)
            {
                particles.Add(CreateParticle());
            }

            isEmitting = Rate > 0 && clock < Duration;
        }
    }

    private Particle CreateParticle()
    {
        var angle = IsFanned && emitted < Burst
            ? float.Lerp(Direction.Min, Direction.Max, (emitted + Rng.Range(0.2f, 0.8f)) / Burst)
            : Direction.Pick();
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var direction = new Vector2(cos, sin);
        var place = new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) * BirthArea;
        return new Particle
        {
            Position = place + (direction * BirthDistance.Pick()),
            Velocity = direction * Speed.Pick(),
            Lifetime = Lifetime.Pick(),
            Size = Size.Pick(),
            Rotation = Rotation.Pick() + (IsAlignedToDirection ? angle : 0),
            Spin = Spin.Pick(),
            Flip = Flutter > 0 ? Rng.Range(0, MathF.Tau) : 0,
            Color = Colors[Rng.Range(0, Colors.Count)],
        };
    }

    private void Move(ref Particle particle, Vector2 pull, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity += pull * seconds;
        particle.Velocity *= MathF.Exp(-Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Rotation += particle.Spin * seconds;

        var turn = Flutter * MathF.Tau * seconds;
        particle.Flip += turn;
        particle.Position.X += MathF.Sin(particle.Flip / 2) * particle.Size * turn / 4;
    }
}
