using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>
/// What a camera sees, in the order to draw it: by sorting layer, then by sorting order. Among equals the meshes of
/// the world come first, the farthest first, and then all else in the order of the tree.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<Rank> ranks = [];
    private Camera camera = null!;
    private Vector3 viewDirection;

    /// <summary>The result holds until the next call.</summary>
    public ReadOnlySpan<DrawItem> SeenBy(Camera viewer)
    {
        (camera, viewDirection) = (viewer, viewer.Owner.Forward);
        items.Clear();
        ranks.Clear();
        for (var i = 0; i < SceneManager.Scenes.Count; i++)
        {
            var roots = SceneManager.Scenes[i].Roots;
            for (var j = 0; j < roots.Count; j++)
            {
                Collect(roots[j], new Scope { Alpha = 1 });
            }
        }

        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(items));
        return CollectionsMarshal.AsSpan(items);
    }

    private void Collect(SceneObject node, in Scope outer)
    {
        var scope = outer;
        if (!node.IsActive || !Enter(node, ref scope))
        {
            return;
        }

        AddRenderers(node, scope);
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], scope);
        }
    }

    /// <summary>False when nothing on or below the object can be seen.</summary>
    private bool Enter(SceneObject node, ref Scope scope)
    {
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas canvas when !canvas.IsEnabled || !(scope.IsOnCanvas || Shows(canvas)):
                    return false;
                case Canvas canvas when !scope.IsOnCanvas || canvas.OverrideSorting:
                    scope.IsOnCanvas = scope.IsFlat = true;
                    scope.Sorting = (canvas.SortingLayer, canvas.SortingOrder);
                    break;
                case SortingGroup { IsEnabled: true } group:
                    scope.IsFlat &= node is UiRect;
                    scope.Sorting = (group.SortingLayer, group.SortingOrder);
                    break;
                case CanvasGroup { IsEnabled: true } group:
                    scope.Alpha *= group.Alpha;
                    break;
                case Outline outline:
                    scope.Outline = outline.IsShown ? outline : null;
                    break;
            }
        }

        return scope.Alpha > 0;
    }

    private void AddRenderers(SceneObject node, in Scope scope)
    {
        if (!scope.IsOnCanvas && !Sees(node))
        {
            return;
        }

        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { IsEnabled: true } renderer)
            {
                Add(renderer, scope);
            }
        }
    }

    private void Add(Renderer renderer, in Scope scope)
    {
        var outline = renderer is MeshRenderer ? scope.Outline : null;
        var (layer, order) = scope.Sorting ?? (renderer.SortingLayer, renderer.SortingOrder);

        // The meshes inside one outline take one distance, which keeps them together.
        var distance = renderer is MeshRenderer && !scope.IsFlat
            ? Vector3.Dot((outline?.Owner ?? renderer.Owner).Position, viewDirection)
            : float.NegativeInfinity;
        ranks.Add(new Rank((int)layer, order, distance, items.Count));
        items.Add(new DrawItem(renderer, scope.Alpha, outline, !scope.IsFlat || renderer is MeshRenderer or WorldText));
    }

    private bool Shows(Canvas root) => root.WorldCamera is { } own ? own == camera : Sees(root.Owner);

    private bool Sees(SceneObject node) => (camera.CullingMask & Layers.Mask(node.Layer)) != 0;

    /// <summary>What the objects above a renderer decide. A flat scope has tree order and no depth.</summary>
    private record struct Scope(
        bool IsOnCanvas,
        bool IsFlat,
        (SortingLayer, int)? Sorting,
        float Alpha,
        Outline? Outline);

    private readonly record struct Rank(int Layer, int Order, float Distance, int Index) : IComparable<Rank>
    {
        public int CompareTo(Rank other) =>
            (Layer, Order, other.Distance, Index).CompareTo((other.Layer, other.Order, Distance, other.Index));
    }
}
