namespace Content;

/// <summary>A numbered cube: bright on top of its column, shaded when buried, and drained of colour under a chain.</summary>
public static class CubeTemplate
{
    private static readonly Mesh Solid = Shapes.RoundedBox(BoardLayout.CubeSize, radius: 0.34f);

    public static SceneObject Create(int prefabId, int number)
    {
        var color = Palette.Cube(number);
        var root = new SceneObject($"Cube{number}");
        var rig = new CellRig(root, Color.Lerp(color, Color.White, 0.35f).WithAlpha(0.8f));
        var (top, buried, chained) = (rig.Body.AddGroup("Top"), rig.Body.AddGroup("Buried"), rig.Body.AddGroup("Chained"));
        var skin = AddNumbered(top, number, color, Color.White);

        // A hidden cube has a body of its own, since its colour would give its number away.
        var cube = new Cube
        {
            UnlockedRoot = top,
            LockedRoot = buried,
            LockedByChainRoot = chained,
            NumbersText =
            [
                skin.Owner.Children[0],
                AddNumbered(buried, number, Shaded(color), Palette.BuriedNumber).Owner,
                AddNumbered(chained, number, Drained(color), Palette.ChainedNumber).Owner,
            ],
            HiddenNumbersText =
            [
                buried.AddMesh("Blank", Solid, Color.White).Owner,
                chained.AddMesh("Blank", Solid, Drained(Palette.HiddenCube)).Owner,
                AddLabel(rig.Body, "?", Palette.HiddenMark, Palette.HiddenCube),
            ],
        };

        // The chain lies along the upper edge of the face, so the number makes way for it.
        chained.Children[0].Children[0].LocalPosition -= new Vector3(0, 0.1f, 0);
        buried.IsActive = chained.IsActive = false;
        Array.ForEach(cube.HiddenNumbersText, part => part.IsActive = false);
        HybridEntity.AddTo(
            root,
            prefabId,
            new TransformableProvider(),
            new CellProvider(rig.Finish(skin)),
            new CubeProvider(cube),
            new OutlineOwnerProvider());
        return root;
    }

    private static MeshRenderer AddNumbered(SceneObject parent, int number, Color color, Color letters)
    {
        var solid = parent.AddMesh("Numbered", Solid, color);
        AddLabel(solid.Owner, $"{number}", letters, color);
        return solid;
    }

    private static SceneObject AddLabel(SceneObject parent, string text, Color letters, Color face)
    {
        var size = text.Length switch { 1 => 1.16f, 2 => 1.02f, 3 => 0.79f, _ => 0.62f };
        var label = new WorldText(Fonts.Main, size, text)
        {
            Color = letters,
            CharacterSpacing = -0.02f,
            FontMaterial = Fonts.Outlined(Color.Lerp(face * face, Palette.Ink, 0.5f)),
        };
        return parent.AddFlat("Label", label, new Vector2(1.9f), BoardParts.OnFront(BoardLayout.CubeSize)).Owner;
    }

    private static Color Shaded(Color color) => Color.Lerp(color * Palette.BuriedTint, color * color, 0.25f);

    private static Color Drained(Color color) => Color.Lerp(color, Palette.ChainedCube, 0.68f);
}
