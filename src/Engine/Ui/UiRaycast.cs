/*
 * Finds what lies under a screen point by walking the object tree of the loaded scenes, parents
 * before children and siblings in list order. On the way down a Scope carries what the canvases
 * above have settled: the camera, the canvas that sorts, and whether graphics may be hit. Hits go
 * straight into the caller's list, kept sorted with the topmost first.
 */
namespace Engine.Ui;

/// <summary>A graphic under the pointer.</summary>
public readonly record struct UiRaycastResult(Graphic Graphic, SortingLayer SortingLayer, int SortingOrder);

/// <summary>Finds the graphics at a point of the screen.</summary>
public static class UiRaycast
{
    /// <summary>Refills the list with every graphic that takes the pointer there, the topmost first.</summary>
    public static void All(Vector2 screenPoint, List<UiRaycastResult> results)
    {
        results.Clear();
        var scenes = SceneManager.Scenes;
        for (var i = 0; i < scenes.Count; i++)
        {
            // The default scope has no camera, sorting canvas or raycaster, so a graphic with no
            // canvas above it is not hit.
            Search(scenes[i].Roots, default, screenPoint, results);
        }
    }

    private static void Search(
        IReadOnlyList<SceneObject> objects, Scope outer, Vector2 point, List<UiRaycastResult> results)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var candidate = objects[i];
            var canvas = candidate.Find<Canvas>();
            // Skipping here drops the whole subtree, not just this object.
            if (!candidate.IsActive
                || canvas is { IsEnabled: false }
                || candidate.Find<CanvasGroup>() is { BlocksRaycasts: false })
            {
                continue;
            }

            var scope = canvas is null ? outer : outer.Enter(canvas);
            if (scope is { HasRaycaster: true, Camera: { } camera, Sorting: { } sorting }
                && candidate.Find<Graphic>() is { IsRaycastTarget: true, IsEnabled: true } graphic
                && graphic.Rect.ContainsScreenPoint(point, camera))
            {
                InsertOverEquals(new UiRaycastResult(graphic, sorting.SortingLayer, sorting.SortingOrder), results);
            }

            Search(candidate.Children, scope, point, results);
        }
    }

    /// <summary>
    /// Stops at the first result that does not outrank the hit, so among equals the one visited
    /// later lies on top. With orders 5 and 2 in one layer, a new 2 goes in at index 1.
    /// </summary>
    private static void InsertOverEquals(UiRaycastResult hit, List<UiRaycastResult> results)
    {
        var index = 0;
        while (index < results.Count && Rank(results[index]).CompareTo(Rank(hit)) > 0)
        {
            index++;
        }

        results.Insert(index, hit);
    }

    private static (int Layer, int Order) Rank(UiRaycastResult hit) => ((int)hit.SortingLayer, hit.SortingOrder);

    /// <summary>What the canvases above an object decide for it.</summary>
    private readonly record struct Scope(Camera? Camera, Canvas? Sorting, bool HasRaycaster)
    {
        /// <summary>
        /// The outermost camera is kept, sorting passes down unless overridden, but the raycaster
        /// is looked up afresh on each canvas.
        /// </summary>
        public Scope Enter(Canvas canvas) => new(
            Camera ?? canvas.WorldCamera ?? CameraThatSees(canvas.Owner.Layer),
            Sorting is null || canvas.OverrideSorting ? canvas : Sorting,
            canvas.Owner.Find<GraphicRaycaster>() is { IsEnabled: true });

        private static Camera? CameraThatSees(int layer)
        {
            for (var i = 0; i < Camera.All.Count; i++)
            {
                if ((Camera.All[i].CullingMask & Layers.Mask(layer)) != 0)
                {
                    return Camera.All[i];
                }
            }

            return null;
        }
    }
}
