/*
 * Builds the spawner's scene object: a root, a body from CellRig that carries the meshes, panel,
 * counter and arrow, and the entity providers on the root. Create makes the case renderer and the
 * counter once, then hands the same two to the Spawner data, so what changes there shows on the
 * model. The counter also goes to OffWhenSpent with the arrow.
 */
namespace Content;

/// <summary>The machine that refills a column: a steel case with a hatch and a display of what is left.</summary>
public static class SpawnerTemplate
{
    /// <summary>
    /// Must stay above Case: static fields are set in the order they are written, and Case would
    /// otherwise be built from a zero size.
    /// </summary>
    private static readonly Vector3 Size = BoardLayout.CubeSize;
    private static readonly Mesh Case = Shapes.RoundedBox(Size, radius: 0.24f);
    private static readonly Mesh Hatch = Shapes.RoundedBox(new Vector3(1.3f, 0.1f, 1.05f), radius: 0.05f, steps: 1);

    public static SceneObject Create()
    {
        var root = new SceneObject("Spawner");
        var rig = new CellRig(root, Palette.SpawnerLight);
        var shell = rig.Body.AddMesh("Case", Case, Palette.SpawnerCase);
        // The hatch is 0.1 high and centred 0.03 below the top of the case, so 0.02 of it stands
        // out.
        rig.Body.AddMesh("Hatch", Hatch, Palette.Ink, new Vector3(0, (Size.Y / 2) - 0.03f, 0));
        rig.Body.AddFlat("Panel", new Image(BoardSprites.SpawnerPanel), new Vector2(1.6f), BoardParts.OnFront(Size));

        var counter = new WorldText(Fonts.Main, 0.92f) { Color = Palette.SpawnerLight };
        rig.Body.AddFlat("Counter", counter, new Vector2(1.2f, 1.4f), BoardParts.OnFront(Size, -0.2f, layer: 2));
        AddBlinkingArrow(rig.Body, counter);
        HybridEntity.AddTo(
            root,
            PrefabId.Spawner,
            new TransformableProvider(),
            new CellProvider(rig.Finish(shell)),
            new SpawnerProvider(new Spawner { Renderers = [shell], Labels = [counter] }),
            new OutlineOwnerProvider(),
            new AnimatableProvider(isNestedAnimator: true),
            new RandomOffsetAnimationProvider());
        return root;
    }

    private static void AddBlinkingArrow(SceneObject body, TextLabel counter)
    {
        var arrow = new Image(BoardSprites.Chevron) { Color = Palette.SpawnerLight };
        body.AddFlat("Arrow", arrow, new Vector2(0.56f, 0.28f), BoardParts.OnFront(Size, 0.48f, layer: 2));
        // Alpha climbs from 0.35 to 1 in 0.4 seconds and sinks back over the next 1.0. It ends
        // where it began, so the loop has no jump.
        var blink = new AnimationClip("Blink", 1.4f) { IsLooping = true, OffsetParameter = "Offset" }
            .Animate(Channel.Alpha(arrow), Curve.From(0.35f).To(1, at: 0.4f).To(0.35f, at: 1.4f, Ease.InOutSine));
        body.Add(new Animator(blink) { DefaultState = blink.Name });
        body.Add(new OffWhenSpent(counter, arrow));
    }
}
