namespace Content;

/// <summary>A numbered cube: bright on top of its column, shaded when buried, and greyed under a chain.</summary>
public static class CubeTemplate
{
    // A chain lies along the upper edge of a face, and the number makes way for it.
    private const float ChainedDrop = 0.1f;

    private const float Rounding = 0.34f;

    // Only a cube on top ever turns or swells. The many below it make do with fewer triangles.
    private static readonly Mesh FineSolid = Shapes.RoundedBox(BoardLayout.CubeSize, Rounding, steps: 4);
    private static readonly Mesh Solid = Shapes.RoundedBox(BoardLayout.CubeSize, Rounding);

    public static SceneObject Create(CubeKind kind)
    {
        var root = new SceneObject($"Cube{kind.Number}");
        var rig = new CellRig(root, Color.Lerp(kind.Color, Color.White, 0.35f).WithAlpha(0.9f));
        var skin = rig.Body.AddMesh("Top", FineSolid, kind.Color);
        HybridEntity.AddTo(
            root,
            kind.CubeId,
            new TransformableProvider(),
            new CellProvider(rig.Finish(skin)),
            new CubeProvider(Dress(rig, skin.Owner, $"{kind.Number}", kind.Color)),
            new OutlineOwnerProvider());
        return root;
    }

    private static Cube Dress(CellRig rig, SceneObject top, string number, Color color)
    {
        var (buried, chained) = (AddRestingBody(rig, "Buried"), AddRestingBody(rig, "Chained"));
        var shaded = buried.AddMesh("Numbered", Solid, Shaded(color));
        var greyed = chained.AddMesh("Numbered", Solid, Greyed(color));
        AddLabel(shaded.Owner, number, Palette.BuriedNumber, shaded.Color);
        AddLabel(greyed.Owner, number, Palette.ChainedNumber, greyed.Color, ChainedDrop);

        // A hidden cube has blank bodies of its own, since its colour would give its number away.
        SceneObject[] disguise =
        [
            buried.AddMesh("Blank", Solid, Color.White).Owner,
            chained.AddMesh("Blank", Solid, Greyed(Palette.HiddenCube)).Owner,
            AddLabel(rig.Body, "?", Palette.HiddenMark, Palette.HiddenCube),
        ];
        Array.ForEach(disguise, part => part.IsActive = false);

        return new Cube
        {
            UnlockedRoot = top,
            LockedRoot = buried,
            LockedByChainRoot = chained,
            NumbersText = [AddLabel(top, number, Color.White, color), shaded.Owner, greyed.Owner],
            HiddenNumbersText = disguise,
        };
    }

    // A cube under the top one is outlined thinner, so that the cube on top stands out.
    private static SceneObject AddRestingBody(CellRig rig, string name) =>
        rig.Body.AddChild(new SceneObject(name, new Outline(rig.Outline, widthFraction: 0.45f)) { IsActive = false });

    private static SceneObject AddLabel(SceneObject parent, string text, Color letters, Color face, float drop = 0)
    {
        var size = text.Length switch { 1 => 1.18f, 2 => 1.02f, 3 => 0.79f, _ => 0.62f };
        var label = new WorldText(Fonts.Main, size, text)
        {
            Color = letters,
            CharacterSpacing = -0.02f,
            FontMaterial = Fonts.Outlined(Color.Lerp(face * face, Palette.Ink, 0.5f)),
        };
        return parent.AddFlat("Label", label, new Vector2(1.9f), BoardParts.OnFront(BoardLayout.CubeSize, -drop)).Owner;
    }

    private static Color Shaded(Color color) => Color.Lerp(color * Palette.BuriedTint, color * color, 0.25f);

    private static Color Greyed(Color color) => Color.Lerp(color, Palette.ChainedCube, 0.68f);
}
