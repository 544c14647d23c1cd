namespace Engine.Ui;

/// <summary>An object with a rectangle, placed by anchors in the rectangle of its parent. y is up.</summary>
public sealed class UiRect(string name, params ReadOnlySpan<Component> components) : SceneObject(name, components)
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The corners it is tied to, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => SetPose(ref field, value);
    } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax
    {
        get;
        set => SetPose(ref field, value);
    } = Middle;

    /// <summary>The point it turns and scales about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set => SetPose(ref field, value);
    } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => SetPose(ref field, value);
    }

    /// <summary>How much larger it is than the span between its anchors: with one anchor point, its size.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => SetPose(ref field, value);
    }

    /// <summary>From the lower left anchor to the lower left corner. Setting it moves no other edge.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set
        {
            var shift = value - OffsetMin;
            SizeDelta -= shift;
            AnchoredPosition += shift * (Vector2.One - Pivot);
        }
    }

    public Vector2 Size => (ParentArea.Size * (AnchorMax - AnchorMin)) + SizeDelta;

    /// <summary>The rectangle in the object's own space.</summary>
    public Area Area
    {
        get
        {
            var size = Size;
            return new Area(-size * Pivot, size);
        }
    }

    /// <summary>The middle of the rectangle, in the world.</summary>
    public Vector3 Center => ToWorld(new Vector3(Area.Center, 0));

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Area ParentArea => Parent is UiRect parent ? parent.Area : default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentArea;
            return parent.Min + (parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
        }
    }

    /// <summary>A rectangle that fills its parent.</summary>
    public static UiRect Stretched(string name, params ReadOnlySpan<Component> components) =>
        new(name, components) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    /// <summary>Where the camera's ray through a pixel meets this rectangle's plane, in its own space.</summary>
    public Vector2 ScreenToLocalPoint(Vector2 screenPoint, Camera camera)
    {
        var ray = camera.ScreenPointToRay(screenPoint);
        var distance = Vector3.Dot(Position - ray.Origin, Forward) / Vector3.Dot(ray.Direction, Forward);
        return ToLocal(ray.At(distance)).AsVector2();
    }

    public bool ContainsScreenPoint(Vector2 screenPoint, Camera camera) =>
        Matrix4x4.Invert(LocalToWorld, out _) && Area.Contains(ScreenToLocalPoint(screenPoint, camera));
}
