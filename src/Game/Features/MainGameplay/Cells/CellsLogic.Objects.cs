namespace OurCode;

// Makes the objects of cells and their effects, and gives them their looks.
public sealed partial class CellsLogic
{
    private readonly int defaultLayer = Layers.ByName("Default");
    private readonly int uiLayer = Layers.ByName("UI");

    /// <summary>A new cube at scale zero: the feedback that the caller plays on it brings it to full size.</summary>
    public int ProduceCube(CubeNumber number, bool isNumberHidden, Vector3 position)
    {
        var cubeData = gameplayData.Cubes[number];
        var entity = ProduceCell(cubeData.PrefabId, CellType.Cube, position);
        ref var cube = ref cubes.Get(entity);
        cube.Number = cubeData.Number;
        cube.IsNumberHidden = isNumberHidden;
        cube.CellPositionY = position.Y;

        // In its last use the object may have flown to the HUD.
        MoveToLayer(transformables.Get(entity).Transform, defaultLayer);
        return entity;
    }

    /// <summary>A new spawner at scale zero, with its own copy of the numbers.</summary>
    public int ProduceSpawner(Vector3 position, List<CubeNumber> numbersToSpawn)
    {
        var entity = ProduceCell(PrefabId.Spawner, CellType.Spawner, position);
        spawners.Get(entity).NumbersToSpawn = [.. numbersToSpawn];
        return entity;
    }

    /// <summary>Plays an effect where the cube rests.</summary>
    public void ProduceCubeEffect(int cubeEntity, int prefabId) =>
        ProduceEffect(GetCubeCellPosition(cubeEntity), prefabId, defaultLayer);

    /// <summary>Plays an effect over the HUD, at a position in the UI camera's space.</summary>
    public void ProduceUiCubeEffect(Vector3 position, int prefabId) => ProduceEffect(position, prefabId, uiLayer);

    /// <summary>Shows the one body that goes with the state, and either the number or what hides it.</summary>
    public void UpdateCubeBaseVisual(in Cube cube, CellVisualState state, bool isNumberHidden)
    {
        cube.UnlockedRoot.IsActive = state == CellVisualState.Unlocked;
        cube.LockedRoot.IsActive = state == CellVisualState.Locked;
        cube.LockedByChainRoot.IsActive = state == CellVisualState.LockedByChain;
        SetActive(cube.NumbersText, !isNumberHidden);
        SetActive(cube.HiddenNumbersText, isNumberHidden);
        if (state == CellVisualState.Locked && isNumberHidden)
        {
            foreach (var renderer in cube.LockedRootRenderers)
            {
                renderer.Material.Color = gameplayData.LookAndFeel.LockedHiddenColor;
            }
        }
    }

    public void UpdateSpawnerVisual(in Spawner spawner, string text)
    {
        foreach (var label in spawner.Labels)
        {
            label.Text = text;
        }
    }

    private int ProduceCell(int prefabId, CellType type, Vector3 position)
    {
        var entity = factory.Produce(prefabId, sceneData.ColumnsRoot, position, scale: Vector3.Zero).Entity;
        ref var cell = ref cells.Get(entity);
        cell.Type = type;
        cell.TrailRenderer.IsEmitting = false;
        return entity;
    }

    private static void ProduceEffect(Vector3 position, int prefabId, int layer)
    {
        if (prefabId != PrefabId.None)
        {
            MoveToLayer(FactoryHelper.Produce(prefabId, position).Owner, layer);
        }
    }

    private static void MoveToLayer(SceneObject target, int layer)
    {
        if (target.Layer != layer)
        {
            target.SetLayerRecursively(layer);
        }
    }

    private static void SetActive(SceneObject[] objects, bool isActive)
    {
        foreach (var target in objects)
        {
            target.IsActive = isActive;
        }
    }
}
