/*
 * Tests which renderers a camera's draw list holds, and in what order. Each test builds a small
 * tree from Flat images and Solid meshes, and Names asks the list what the camera sees and gives
 * the owners' names in drawing order. Nothing is rendered, so a mesh of one point is enough.
 */
namespace Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    private static readonly Mesh Point = new([Vector3.Zero], [Vector3.UnitY], []);

    private readonly Stage stage = new();
    private readonly DrawList list = new();
    private readonly Camera camera = new() { CullingMask = Layers.Mask(Layers.Default) };

    public DrawListTests() => stage.Add(camera);

    [Fact]
    public void Sorting_comes_first_then_meshes_from_afar_then_the_order_of_the_tree()
    {
        var flying = stage.Add(new SortingGroup { SortingLayer = SortingLayer.UI, SortingOrder = -5 });
        flying.AddChild(Flat("its number"));
        flying.AddChild(Solid("flying cube", z: 0));
        var hud = stage.Root.AddChild(Flat("hud", new Canvas { SortingOrder = 10 }));
        hud.AddChild(Flat("popup", new Canvas { SortingOrder = 20, OverrideSorting = true }));
        // Does not override sorting, so its -20 has no effect and it stays with its parent canvas.
        hud.AddChild(Flat("nested", new Canvas { SortingOrder = -20 }));
        stage.Root.AddChild(Flat("label"));
        stage.Root.AddChild(Solid("near", z: 1));
        stage.Root.AddChild(Solid("far", z: 2));
        stage.Root.AddChild(Flat("trough")).Get<Image>().SortingOrder = -1;

        // The order of -1 puts "trough" first, and among equals the meshes precede "label", the
        // farther one leading. The flying group comes last despite its -5, because its layer
        // outranks the orders of the default one; inside it the cube precedes the number, although
        // it was added later.
        Assert.Equal(
            ["trough", "far", "near", "label", "hud", "nested", "popup", "flying cube", "its number"], Names());
        Assert.Equal(["hud", "nested", "popup"], Names(item => !item.IsDepthTested));
    }

    [Fact]
    public void A_camera_sees_only_its_layers_and_canvases_and_what_is_switched_on()
    {
        var other = stage.Add().Add(new Camera());
        stage.Root.AddChild(Flat("other layer")).Layer = Layers.Ui;
        stage.Root.AddChild(Flat("inactive")).IsActive = false;
        stage.Root.AddChild(Flat("other camera", new Canvas { WorldCamera = other }));
        stage.Root.AddChild(Flat("disabled", new Canvas { IsEnabled = false })).AddChild(Flat("under it"));
        var canvas = stage.Root.AddChild(Flat("canvas", new Canvas(), new CanvasGroup { Alpha = 0.5f }));
        // Seen although its own layer is outside the camera's mask, because the canvas above it is
        // on a visible one.
        canvas.AddChild(Flat("faded", new CanvasGroup { Alpha = 0.5f })).Layer = Layers.Ui;
        canvas.AddChild(Flat("gone", new CanvasGroup { Alpha = 0 }));

        Assert.Equal(["canvas", "faded"], Names());
        // The alphas of nested groups multiply: 0.5 * 0.5 = 0.25. At 0, as for "gone", the item is
        // left out altogether.
        Assert.Equal(0.25f, list.SeenBy(camera)[1].Alpha);
    }

    [Fact]
    public void The_meshes_of_an_outline_stay_together_and_the_nearest_outline_decides()
    {
        var column = stage.Add(new Outline());
        column.AddChild(Solid("front", z: -1));
        // This outline is the nearest to the cube, and being disabled it takes the cube out of the
        // column's outline.
        column.AddChild(Solid("cube", z: -0.5f)).Add(new Outline { IsEnabled = false });
        column.AddChild(Solid("back", z: 1));

        // By distance alone the order would be back, cube, front, and the cube would part the two
        // outlined meshes.
        Assert.Equal(["front", "back", "cube"], Names());
        Assert.Equal(["cube"], Names(item => item.Outline is null));
    }

    public void Dispose() => stage.Dispose();

    private static UiRect Flat(string name, params Component[] more) => new(name, [new Image(), .. more]);

    private static SceneObject Solid(string name, float z) =>
        new(name, new MeshRenderer(Point, Color.White)) { LocalPosition = new Vector3(0, 0, z) };

    private IEnumerable<string> Names(Func<DrawItem, bool>? filter = null) =>
        list.SeenBy(camera).ToArray().Where(filter ?? (_ => true)).Select(item => item.Renderer.Owner.Name);
}
