/*
 * Builds the column that takes taps, and the separate top, middle and bottom tiles of its trough.
 * The tiles share Tile, which makes a root with its entity and leaves the picture to AddPicture.
 * The base and the pictures all come in through PlayOnAppearing, the base by growing and the
 * pictures by fading.
 */
namespace Content;

/// <summary>A column: its base, the strip of screen that takes its taps, and the tiles of its trough.</summary>
public static class ColumnTemplate
{
    private const float TapBottom = -2.6f;
    private const float TapTop = 17.6f;
    private const float AppearDuration = 0.3f;

    // A tile is stretched to 1.2 cells in width; this much of it leaves a thin gap between neighbours.
    private const float TroughWidth = 0.875f;

    private static readonly Mesh Slab = Shapes.RoundedBox(new Vector3(2.12f, BoardLayout.BaseHeight, 2.1f), 0.2f);

    public static SceneObject Create()
    {
        // As wide as the step between columns, so neighbouring areas meet without overlapping. The
        // height of 20.2 around a centre of 7.5 spans -2.6 to 17.6.
        var tapArea = new BoxCollider(
            new Vector3(BoardLayout.ColumnWidth, TapTop - TapBottom, 0.1f),
            center: new Vector3(0, (TapTop + TapBottom) / 2, 0));
        var root = new SceneObject("CellsColumn", tapArea) { Layer = GameLayers.TapObject };
        var outline = root.Add(new Outline { IsEnabled = false });

        var bottom = root.AddGroup("Bottom");
        var slab = bottom.AddMesh("Base", Slab, Palette.Violet.Face).Owner;
        // Scales the slab and not its parent, so the slot and the transform handed to CellsColumn
        // keep their size while the base grows.
        PlayOnAppearing(slab, Channel.Scale(slab), Ease.OutBack);

        var slot = new Image(BoardSprites.Slot) { IsEnabled = false };
        // Half a cell plus half the base, and a gap of 0.1: 1 + 0.21 + 0.1 = 1.31 above the middle
        // of the base.
        var firstCell = new Vector3(0, ((BoardLayout.CellHeight + BoardLayout.BaseHeight) / 2) + 0.1f, 0);
        bottom.AddFlat("Slot", slot, new Vector2(1.8f), firstCell).Owner.Add(new OutlineEcho(outline, slot));

        HybridEntity.AddTo(
            root,
            PrefabId.CellsColumns,
            new TransformableProvider(),
            new CellsColumnProvider(new CellsColumn { ColumnBottomTransform = bottom }),
            new OutlineOwnerProvider());
        return root;
    }

    public static SceneObject TopTile() => Tile(PrefabId.BackgroundCellTop, BoardSprites.TroughTop, from: 0, to: 0.72f);

    public static SceneObject MiddleTile() => Tile(PrefabId.BackgroundCell, BoardSprites.Trough, from: 0, to: 1);

    public static SceneObject BottomTile()
    {
        var root = Tile(PrefabId.BackgroundCellBottom, BoardSprites.Trough, from: 0.1f, to: 1);
        // Starts at 1, where the trough's picture ends, and so stands wholly above the tile's own
        // square. It is inactive until something turns it on.
        var cap = AddPicture(root, BoardSprites.TroughTop, from: 1, to: 1.75f);
        cap.IsActive = false;
        root.Add(new CapWhenAlone(cap));
        return root;
    }

    /// <summary>A unit square, which the sprite fills between two heights.</summary>
    private static SceneObject Tile(int prefabId, Sprite sprite, float from, float to)
    {
        var root = new SceneObject("Trough");
        AddPicture(root, sprite, from, to);
        HybridEntity.AddTo(root, prefabId, new TransformableProvider());
        return root;
    }

    private static SceneObject AddPicture(SceneObject tile, Sprite sprite, float from, float to)
    {
        var picture = new Image(sprite) { SortingOrder = -1 };
        // Heights count from the tile's bottom edge, but positions from its middle, hence the -1.
        // From 0 to 0.72 gives a picture 0.72 high centred at -0.14, which spans -0.5 to 0.22.
        tile.AddFlat("Picture", picture, new Vector2(TroughWidth, to - from), new Vector3(0, (from + to - 1) / 2, 0));
        PlayOnAppearing(picture.Owner, Channel.Alpha(picture), Ease.OutQuad);
        return picture.Owner;
    }

    private static void PlayOnAppearing(SceneObject part, Channel channel, Ease ease)
    {
        var clip = new AnimationClip("Appear", AppearDuration)
            .Animate(channel, Curve.From(0).To(1, AppearDuration, ease));
        part.Add(new Animator(clip) { DefaultState = clip.Name });
    }
}
