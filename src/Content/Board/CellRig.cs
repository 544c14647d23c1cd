namespace Content;

/// <summary>
/// The joints between a cell's object and its body, and the motions that play on them. Each kind of motion has a joint
/// to itself, so a cube can be lifted while it still bounces.
/// </summary>
public sealed class CellRig
{
    /// <summary>Seconds for a cell to drop into place when the board is built.</summary>
    public const float DropDuration = 0.2f;

    private const float HalfHeight = BoardLayout.CellHeight / 2;

    private readonly SceneObject root;
    private readonly TrailRenderer trail;
    private readonly SceneObject nested;
    private readonly SceneObject foot;
    private readonly SceneObject tumble;

    public CellRig(SceneObject root, Color trailColor)
    {
        this.root = root;
        trail = root.Add(new TrailRenderer { Time = 0.2f, Width = 1.7f, EndWidth = 0.3f, Color = trailColor });
        Outline = root.Add(new Outline { IsEnabled = false });
        nested = root.AddGroup("Nested");
        var front = nested.AddGroup("Front");
        front.Add(new FrontWhileFlying(trail));
        foot = front.AddGroup("Foot", new Vector3(0, -HalfHeight, 0));
        tumble = foot.AddGroup("Tumble", new Vector3(0, HalfHeight, 0));
        Body = tumble.AddGroup("Body");
    }

    /// <summary>Carries all that is seen of the cell, centred on it.</summary>
    public SceneObject Body { get; }

    public Outline Outline { get; }

    /// <summary>Gives the cell its motions, some of which light up the given skin.</summary>
    public Cell Finish(Renderer skin)
    {
        root.Add(new RestPose([foot, tumble, Body], skin.Material, Outline));
        var glow = new Channel(
            skin, () => skin.Material.Emission.R, light => skin.Material.Emission = new Color(light, light, light));

        return new Cell
        {
            NestedRoot = nested,
            TrailRenderer = trail,
            AppearFeedback = Feedback(Appear()),
            IdleFeedback = root.Add(new FeedbackPlayer(Hover()) { IsLooping = true }),
            FlyFeedback = Feedback(Somersault(direction: -1)),
            RevertFlyFeedback = Feedback(Somersault(direction: 1)),
            MergeFeedback = Feedback([.. Pop(), Flash(glow, 0.75f, 0.24f)]),
            BecameLastFeedback = Feedback([.. Squash(-0.13f, 0.36f), Flash(glow, 0.3f, 0.25f)]),
            EmptyColumnLandingFeedback = Feedback(Squash(0.26f, 0.36f)),
            SpawnFeedback = Feedback([.. Emerge(), Flash(glow, 0.55f, 0.35f)]),
            UndoSpawnFeedback = Feedback(Sink()),
        };
    }

    private FeedbackPlayer Feedback(FeedbackStep[] steps) => root.Add(new FeedbackPlayer(steps));

    private FeedbackStep[] Appear() =>
    [
        new PositionStep(root, new Vector3(0, -2.2f, 0), DropDuration, Ease.InQuad),
        new CurveStep(Channel.Scale(root), Curve.From(0).To(1, at: DropDuration)),
        .. Squash(0.16f, 0.28f, delay: DropDuration),
    ];

    private FeedbackStep[] Hover() =>
    [
        new CurveStep(Channel.Turn(Body, Vector3.Normalize(new Vector3(0, 1, 0.32f))), Swing(13, period: 1.8f)),
        new CurveStep(
            Channel.LocalY(Body),
            Curve.From(0).To(0.14f, at: 0.9f, Ease.InOutSine).To(0, at: 1.8f, Ease.InOutSine)),
    ];

    // The axis leans out of the screen, so the cube shows its sides on the way round.
    private FeedbackStep[] Somersault(float direction) =>
    [
        new CurveStep(
            Channel.Turn(tumble, Vector3.Normalize(new Vector3(0, 0.3f, 1))),
            Curve.From(0).To(360 * direction, at: BoardLayout.FlightDuration * 0.95f, Ease.InOutSine)),
    ];

    private FeedbackStep[] Pop() =>
    [
        new CurveStep(Channel.Scale(root), Curve.From(0.95f).To(1.26f, at: 0.09f).To(1, at: 0.25f, Ease.InOutSine)),
        .. Squash(0.2f, 0.42f),
    ];

    private FeedbackStep[] Emerge() =>
    [
        new CurveStep(Channel.Scale(Body), Curve.From(0.2f).To(1, at: 0.3f, Ease.OutBack)),
        new CurveStep(Channel.LocalY(Body), Curve.From(-1.3f).To(0.4f, at: 0.18f).To(0, at: 0.3f, Ease.InQuad)),
        .. Squash(0.14f, 0.26f, delay: 0.3f),
    ];

    private FeedbackStep[] Sink() =>
    [
        new CurveStep(Channel.Scale(tumble), Curve.From(1).To(0, at: 0.2f, Ease.InQuad)),
        new CurveStep(Channel.LocalY(tumble), Curve.From(HalfHeight).To(-0.2f, at: 0.2f, Ease.InQuad)),
    ];

    /// <summary>Flattens the body on its foot and lets it wobble back. A negative amount stretches it first.</summary>
    private FeedbackStep[] Squash(float amount, float duration, float delay = 0)
    {
        Curve Wobble(float peak) => Curve.From(1)
            .To(1 + peak, at: duration * 0.18f)
            .To(1 - (peak * 0.4f), at: duration * 0.55f, Ease.InOutSine)
            .To(1, at: duration, Ease.InOutSine);

        return
        [
            new CurveStep(Channel.ScaleY(foot), Wobble(-amount)) { Delay = delay },
            new CurveStep(Channel.ScaleX(foot), Wobble(amount * 0.55f)) { Delay = delay },
        ];
    }

    private static CurveStep Flash(Channel glow, float light, float duration) =>
        new(glow, Curve.From(light).To(0, at: duration));

    private static Curve Swing(float reach, float period) => Curve.From(0)
        .To(reach, at: period * 0.25f, Ease.OutSine)
        .To(-reach, at: period * 0.75f, Ease.InOutSine)
        .To(0, at: period, Ease.InSine);
}
