namespace Content;

/// <summary>Short ways to hang meshes, pictures and letters on an object of the board.</summary>
public static class BoardParts
{
    public static SceneObject AddGroup(this SceneObject parent, string name, Vector3 position = default) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = position });

    public static MeshRenderer AddMesh(
        this SceneObject parent, string name, Mesh mesh, Color color, Vector3 position = default) =>
        parent.AddGroup(name, position).Add(new MeshRenderer(mesh, color));

    public static T AddFlat<T>(
        this SceneObject parent, string name, T graphic, Vector2 size, Vector3 position = default)
        where T : Graphic =>
        parent.AddChild(new UiRect(name) { SizeDelta = size, LocalPosition = position }).Add(graphic);

    /// <summary>A point just in front of a solid of this size.</summary>
    public static Vector3 OnFront(Vector3 size, float height = 0, int layer = 1) =>
        new(0, height, (-size.Z / 2) - (0.02f * layer));
}
