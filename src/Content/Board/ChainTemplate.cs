/*
 * Builds the chain in two stages: the constructor makes the two sides, the padlock and its
 * shackle, then Finish adds the pictures, the clips that move those parts, and the entity. Close
 * makes two of the three clips and Break the third, and both pass through AnimateSides, which
 * plays the same curves on the two mirrored sides. The clips and the hinges share Reach and
 * SegmentLength, so the closed pose of the clips is also the pose in which the parts are built.
 */
namespace Content;

/// <summary>A chain across the board, held by a padlock that shows the cube which opens it.</summary>
public sealed class ChainTemplate
{
    private const int SegmentsPerSide = 3;
    private const int LinksPerSegment = 4;
    private const float LinkPitch = 0.72f;
    private const float SegmentLength = LinksPerSegment * LinkPitch;
    /// <summary>
    /// With segments of 4 * 0.72 = 2.88 this is 9.14. Three segments from -9.14 end at -0.5, inside
    /// the padlock's half width of 0.72, so the lock covers the joint.
    /// </summary>
    private const float Reach = (SegmentsPerSide * SegmentLength) + 0.5f;
    private const float ShackleShut = 0.56f;
    private const float ShackleOpen = 0.95f;
    /// <summary>
    /// Break raises this name and the burst in Finish listens for it, so both must use the same
    /// one.
    /// </summary>
    private const string SnapEvent = "Snap";

    /// <summary>
    /// Must stay above LockBody: static fields are set in the order they are written, and the mesh
    /// would otherwise be built from a zero size.
    /// </summary>
    private static readonly Vector3 LockSize = new(1.44f, 1.38f, 0.8f);
    private static readonly Mesh Segment = Shapes.Links(LinksPerSegment, LinkPitch, width: 0.54f, wireRadius: 0.085f);
    private static readonly Mesh LockBody = Shapes.RoundedBox(LockSize, radius: 0.39f, steps: 4);
    private static readonly Mesh Shackle = Shapes.Loop(new Vector2(0.72f, 1.3f), wireRadius: 0.1f);

    private readonly SceneObject root = new("Chain", new BetweenColumns());
    private readonly SceneObject[][] sides;
    private readonly SceneObject padlock;
    private readonly SceneObject shackle;

    private ChainTemplate()
    {
        sides = [AddSide(mirror: 1), AddSide(mirror: -1)];
        padlock = AddHanger().AddGroup("Padlock");
        padlock.Add(new Outline { Color = Palette.Ink, Width = 0.04f });
        shackle = padlock.AddMesh("Shackle", Shackle, Palette.Steel).Owner;
        padlock.AddMesh("Body", LockBody, Palette.Amber.Face);
    }

    public static SceneObject Create() => new ChainTemplate().Finish();

    private SceneObject Finish()
    {
        var plate = new Image(BoardSprites.Chip) { Color = Palette.Amber.Line };
        padlock.AddFlat("Plate", plate, new Vector2(1.14f, 1.18f), BoardParts.OnFront(LockSize));
        // Layer 2 sets the icon 0.02 in front of the plate, which lies on layer 1. The image has
        // no sprite yet and is handed to the Chain below.
        var icon = padlock.AddFlat("Number", new Image(), new Vector2(1.18f), BoardParts.OnFront(LockSize, layer: 2));

        root.Add(new BurstOnEvent(SnapEvent, BoardEffects.AddChainSnap(root)));
        var appear = Close("ChainAppear", delay: 0.45f);
        root.Add(new Animator(appear, Break(), Close("ChainBreakReversed", delay: 0)) { DefaultState = appear.Name });
        HybridEntity.AddTo(
            root,
            PrefabId.Chain,
            new TransformableProvider(),
            new ChainProvider(new Chain { NumberIconRenderer = icon }),
            new AnimatableProvider());
        return root;
    }

    /// <summary>Holds the padlock square to the camera, so that it takes no more room than its face.</summary>
    private SceneObject AddHanger()
    {
        // The shift toward the camera runs along its line of sight, so only the 0.06 downward
        // shows. The padlock is a child of this hanger, which lets the clips move it around zero
        // without losing the offset or the tilt.
        var hanger = root.AddGroup("Hanger", (BoardLayout.LineOfSight * -0.7f) - new Vector3(0, 0.06f, 0));
        hanger.LocalEulerAngles = new Vector3(BoardLayout.Pitch, 0, 0);
        return hanger;
    }

    /// <summary>Segments from the screen's edge to the padlock, each hinged on the one before.</summary>
    private SceneObject[] AddSide(float mirror)
    {
        var joint = root.AddGroup("Side");
        // A scale of -1 flips the side from left to right, so one set of curves serves both.
        joint.LocalScale = new Vector3(mirror, 1, 1);
        joint.Add(new Outline { Color = Palette.Ink, Width = 0.04f });

        var segments = new SceneObject[SegmentsPerSide];
        for (var i = 0; i < segments.Length; i++)
        {
            var hinge = new Vector3(i == 0 ? -Reach : SegmentLength, 0, 0);
            // Each segment becomes the parent of the next, so moving the first carries the whole
            // side.
            joint = segments[i] = joint.AddMesh("Links", Segment, Palette.Steel, hinge).Owner;
        }

        return segments;
    }

    // The halves whip in from the sides and meet; the padlock lands on them and shuts.
    private AnimationClip Close(string name, float delay)
    {
        // A delay of 0.45 makes the halves meet at 0.69 and the lock shut at 0.89. The clip runs
        // 0.4 seconds longer, just enough for the rattle to end.
        var (meet, shut) = (delay + 0.24f, delay + 0.44f);
        var jolt = Curve.From(0, at: shut).To(-0.12f, at: shut + 0.06f).To(0, at: shut + 0.25f);
        var latch = Curve.From(ShackleOpen, at: shut - 0.08f).To(ShackleShut, at: shut, Ease.InQuad);
        var clip = new AnimationClip(name, shut + 0.4f)
            .Animate(Channel.Scale(padlock), Curve.From(0, at: meet - 0.1f).To(1, at: shut - 0.06f, Ease.OutBack))
            .Animate(Channel.LocalY(padlock), jolt)
            .Animate(Channel.Roll(padlock), Rattle(7, from: shut, duration: 0.4f))
            .Animate(Channel.LocalY(shackle), latch);
        // The sides start at twice Reach and at no size, as Break leaves them, and end straight at
        // -Reach, where AddSide puts them.
        return AnimateSides(
            clip,
            slide: Curve.From(-2 * Reach, at: delay).To(-Reach, at: meet),
            scale: Curve.From(0, at: delay).To(1, at: delay + 0.01f),
            bend: Curve.From(-7, at: delay).To(1, at: meet).To(-0.5f, at: shut, Ease.InOutSine).To(0, at: shut + 0.2f));
    }

    // The padlock shudders, springs open and drops; the halves fall slack and are reeled in.
    private AnimationClip Break()
    {
        // Until this moment the chain only strains. The event, the padlock's leap and the sides'
        // retreat start here, while the shackle begins to open 0.04 seconds earlier.
        const float Snap = 0.16f;
        const float End = 0.8f;
        var swell = Curve.From(1).To(1.3f, at: Snap).To(1.15f, at: 0.55f).To(0, at: End, Ease.InQuad);
        var spring = Curve.From(ShackleShut, at: Snap - 0.04f).To(ShackleOpen, at: 0.28f, Ease.OutBack);
        var clip = new AnimationClip("ChainBreak", End)
            .Raise(SnapEvent, at: Snap)
            .Animate(Channel.Scale(padlock), swell)
            .Animate(Channel.LocalY(padlock), Curve.From(0, at: Snap).To(1.1f, at: 0.38f).To(-3.2f, End, Ease.InQuad))
            .Animate(Channel.Roll(padlock), Rattle(12, from: 0, duration: Snap).To(-55, at: End, Ease.InSine))
            .Animate(Channel.LocalY(shackle), spring);
        return AnimateSides(
            clip,
            slide: Curve.From(-Reach, at: Snap).To(-2 * Reach, at: End - 0.02f, Ease.InSine),
            scale: Curve.From(1, at: End - 0.02f).To(0, at: End),
            bend: Curve.From(0).To(0.8f, at: Snap).To(-15, at: End, Ease.OutSine));
    }

    private AnimationClip AnimateSides(AnimationClip clip, Curve slide, Curve scale, Curve bend)
    {
        foreach (var segments in sides)
        {
            clip.Animate(Channel.LocalX(segments[0]), slide).Animate(Channel.Scale(segments[0]), scale);
            // Rolls add up along the nested segments: a bend of -15 degrees on each turns the
            // third by -45, which curves the side instead of tilting it as one bar.
            Array.ForEach(segments, segment => clip.Animate(Channel.Roll(segment), bend));
        }

        return clip;
    }

    /// <summary>
    /// Swings out, back past the middle by 0.7 of the reach, then to rest: 12 degrees over 0.16
    /// seconds gives 12, -8.4 and 0. Ending at zero lets Break go on from there to its fall.
    /// </summary>
    private static Curve Rattle(float degrees, float from, float duration) => Curve.From(0, at: from)
        .To(degrees, at: from + (duration * 0.2f))
        .To(-degrees * 0.7f, at: from + (duration * 0.55f), Ease.InOutSine)
        .To(0, at: from + duration, Ease.InOutSine);
}
