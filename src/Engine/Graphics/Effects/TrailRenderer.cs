using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>A place in the world that a trail's object passed so many seconds ago.</summary>
public record struct TrailPoint(Vector3 Position, float Age);

/// <summary>A soft ribbon that narrows and fades behind its moving object. Its material tints it.</summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<TrailPoint> points = [];

    /// <summary>Raised when a trail that had stopped emitting starts again.</summary>
    public event Action? EmittingStarted;

    /// <summary>For how many seconds a part of the trail stays.</summary>
    public float Time { get; set; } = 0.2f;

    public bool IsEmitting
    {
        get;
        set
        {
            var isStarting = value && !field;
            field = value;
            if (value)
            {
                Resume();
            }

            if (isStarting)
            {
                EmittingStarted?.Invoke();
            }
        }
    } = true;

    /// <summary>At the object, in its units.</summary>
    public float Width { get; init; } = 1;

    /// <summary>Where the trail ends.</summary>
    public float EndWidth { get; init; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The oldest first.</summary>
    public ReadOnlySpan<TrailPoint> Points => CollectionsMarshal.AsSpan(points);

    // A trail that has faded has nothing to age until it emits again.
    protected internal override bool IsIdle => points.Count == 0 && !IsEmitting;

    public void Clear() => points.Clear();

    protected override void OnDisable() => Clear();

    protected internal override void OnLateUpdate()
    {
        if (IsIdle)
        {
            Rest();
            return;
        }

        var expired = 0;
        foreach (ref var point in CollectionsMarshal.AsSpan(points))
        {
            point.Age += Engine.Time.Delta;
            expired += point.Age >= Time ? 1 : 0;
        }

        points.RemoveRange(0, expired);
        if (IsEmitting && (points.Count == 0 || points[^1].Position != Owner.Position))
        {
            points.Add(new TrailPoint(Owner.Position, 0));
        }
    }
}
