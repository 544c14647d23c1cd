/*
 * Checks which sprites and meshes Resources.ReleaseUnused hands to the host for release. The stage
 * knows a second scene, Notice, whose objects mix assets that are also used outside it with assets
 * of its own. Loading, unloading and releasing it twice shows that shared assets stay and that the
 * others go once per unload.
 */
namespace Engine.Tests;

public sealed class ResourceTests : IDisposable
{
    private static readonly Sprite Frame = new("frame.svg");
    private static readonly Sprite Pointer = new("pointer.svg");
    private static readonly Mesh Plinth = Point();
    /// <summary>
    /// Plinth and Trophy have equal contents but are separate objects. Matching by content would
    /// keep Trophy alive through the user of Plinth.
    /// </summary>
    private static readonly Mesh Trophy = Point();

    private readonly Stage stage = new(new SceneDefinition("Notice", BuildNotice));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void What_only_an_unloaded_scene_drew_with_is_let_go_once_after_each_unload()
    {
        // An object that is switched off still counts, and so does the pointer.
        stage.Add(new Image(Frame), new MeshRenderer(Plinth, Color.White)).IsActive = false;
        Display.Cursor = new SoftwareCursor(Pointer, Vector2.Zero);

        for (var round = 0; round < 2; round++)
        {
            SceneManager.LoadAsync("Notice");
            stage.Frames();
            // Notice is still loaded here, so nothing may be released.
            Resources.ReleaseUnused();
            SceneManager.UnloadAsync("Notice");
            stage.Frames();
            Resources.ReleaseUnused();
            // The repeated call has nothing left to release and must not report again, which keeps
            // the total at two.
            Resources.ReleaseUnused();
        }

        Assert.Equal(2, stage.Host.Released.Count);
        Assert.All(stage.Host.Released, released =>
        {
            Assert.Equal(["badge.svg", "coin.svg", "spark.svg"], released.Sprites.Order(StringComparer.Ordinal));
            Assert.Equal([Trophy], released.Meshes);
        });
    }

    private static SceneObject[] BuildNotice()
    {
        // The label's text shows no sprite, yet coin.svg counts as in use through the font while
        // the scene is loaded.
        var font = new Font("font.ttf", new Dictionary<int, Sprite> { [1] = new("coin.svg") });
        var notice = new UiRect("Notice", new Image(Frame));
        notice.AddChild(new UiRect("Badge", new Image(new Sprite("badge.svg"))));
        notice.AddChild(new UiRect("Pointer", new Image(Pointer)));
        notice.AddChild(new UiRect("Label", new UiText(font, 10, "Well done")));
        notice.AddChild(new SceneObject("Sparks", new ParticleSystem(new Sprite("spark.svg"))));
        notice.AddChild(new SceneObject("Stand", new MeshRenderer(Plinth, Color.White)));
        notice.AddChild(new SceneObject("Cup", new MeshRenderer(Trophy, Color.White)));
        return [notice];
    }

    private static Mesh Point() => new([Vector3.Zero], [Vector3.UnitY], []);
}
