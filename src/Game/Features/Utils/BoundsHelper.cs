namespace OurCode;

/// <summary>Arithmetic on the boxes around objects.</summary>
public static class BoundsHelper
{
    private static Camera MainCamera => Shared<RuntimeData>.Get().MainCamera;

    public static bool BoundsFullyContained(Bounds inner, Bounds outer) =>
        outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>The box of the object's collider, else of its renderer, else of all that is drawn below it.</summary>
    public static Bounds CalculateObjectBounds(SceneObject transform) =>
        transform.Find<Collider>()?.Bounds
        ?? transform.Find<Renderer>()?.Bounds
        ?? transform.FindAllInChildren<Renderer>().Aggregate(
            new Bounds(transform.Position, Vector3.Zero), (bounds, renderer) => bounds.Enclosing(renderer.Bounds));

    /// <summary>Moves only the two extreme corners, so the extents may come out negative.</summary>
    public static Bounds TransformBoundsToWorldSpace(Bounds bounds, Matrix4x4 matrix) =>
        Bounds.Between(Vector3.Transform(bounds.Min, matrix), Vector3.Transform(bounds.Max, matrix));

    /// <summary>How far a box in the main camera's space reaches past the view's edges, and in depth.</summary>
    public static Vector3 CalculateDistanceToCameraBorder(Bounds bounds)
    {
        var halfHeight = MainCamera.OrthographicSize;
        var reach = Vector3.Max(Vector3.Abs(bounds.Min), Vector3.Abs(bounds.Max));
        return reach - new Vector3(halfHeight * Display.Size.X / Display.Size.Y, halfHeight, 0);
    }

    /// <summary><see cref="CalculateDistanceToCameraBorder"/> of an object's box.</summary>
    public static Vector3 CalculateDistance(SceneObject transform)
    {
        var camera = MainCamera;
        var seen = TransformBoundsToWorldSpace(CalculateObjectBounds(transform), camera.WorldToCamera);
        var unturn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(camera.Owner.Rotation));
        return CalculateDistanceToCameraBorder(TransformBoundsToWorldSpace(seen, unturn));
    }
}
