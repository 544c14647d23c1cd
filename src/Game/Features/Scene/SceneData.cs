namespace OurCode;

/// <summary>The objects of the level scene that the puzzle is built on.</summary>
public sealed class SceneData
{
    /// <summary>The parent of all columns, cells and chains. It stands at the origin, unturned and unscaled.</summary>
    public required SceneObject ColumnsRoot { get; init; }

    public void Init() { }
}
