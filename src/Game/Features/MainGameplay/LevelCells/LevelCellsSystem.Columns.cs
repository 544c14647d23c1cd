/*
 * Produces a column and dresses it with its base and background tiles. ProduceColumn registers it,
 * empty, as the rightmost one; DecorateColumn comes later, once OffsetY is final, since base and
 * tiles are placed from it.
 */
namespace OurCode;

// A column's own objects: its tap area, its base and the tiles of its trough.
public sealed partial class LevelCellsSystem
{
    private const float TileDepth = 2.05f;

    // In cells. The two end tiles reach a little beyond their rows, to round the trough off.
    private const float TileWidth = 1.2f;
    private const float BottomTileOverhang = 0.1644f;
    private const float TopTileOverhang = 0.2534f;

    /// <summary>Adds an empty column to the right of the others.</summary>
    private int ProduceColumn(float x)
    {
        var root = sceneData.ColumnsRoot;
        var entity = FactoryHelper.Produce(PrefabId.CellsColumns, root, root.Position with { X = x }).Entity;
        ref var column = ref columns.Get(entity);
        // Read before the column joins the list, so the first gets 0 and Index is its place in
        // CellsColumns.
        column.Index = Gameplay.CellsColumns.Count;
        column.Cells = [];
        Gameplay.CellsColumns.Add(world.Pack(entity));
        return entity;
    }

    private void DecorateColumn(int entity, int backgroundCellsCount)
    {
        ref var column = ref columns.Get(entity);
        var transform = transformables.Get(entity).Transform;
        column.ColumnBottomTransform.Position = GetColumnBottomPosition(transform.Position, column.OffsetY);
        // Kept because an extra column takes the largest of these counts for its own trough.
        column.BackgroundCellsCount = backgroundCellsCount;
        CreateColumnBackground(column, transform, backgroundCellsCount);
    }

    private Vector3 GetColumnBottomPosition(Vector3 columnPosition, float offset) =>
        columnPosition + (Vector3.UnitY * (offset - (Layout.CubesOffset * Layout.ColumnBottomYFactor)));

    private void CreateColumnBackground(in CellsColumn column, SceneObject transform, int count)
    {
        var size = Layout.CubesOffset;
        for (var row = 0; row < count; row++)
        {
            // Row 0 is tested first, so a trough of a single tile gets the bottom piece and no
            // top.
            var (prefabId, overhang) = row switch
            {
                0 => (PrefabId.BackgroundCellBottom, -BottomTileOverhang),
                _ when row == count - 1 => (PrefabId.BackgroundCellTop, TopTileOverhang),
                _ => (PrefabId.BackgroundCell, 0),
            };
            // The centre moves by half the overhang while the height grows by all of it, so the
            // inner edge stays on the row's border. In cells, the top tile is 1.2534 high with its
            // centre 0.1267 up: it spans from 0.5 below the row's middle to 0.7534 above.
            var y = column.OffsetY + Layout.BackgroundYOffset + (size * (row + (overhang / 2)));
            var scale = new Vector3(size * TileWidth, size * (1 + MathF.Abs(overhang)), 1);
            FactoryHelper.Produce(prefabId, transform, new Vector3(0, y, TileDepth), scale);
        }
    }
}
