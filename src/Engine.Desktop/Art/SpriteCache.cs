using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Engine.Desktop.Art;

/// <summary>
/// Keeps each sprite in the atlas at the sizes it is shown at. A new size is rasterised on a worker while the nearest
/// one stands in, so only a sprite that has no bitmap at all makes a frame wait, and then for a small one.
/// </summary>
internal sealed class SpriteCache(Atlas atlas, SvgLibrary library)
{
    /// <summary>A bitmap one step too large still looks sharp.</summary>
    private const int HarmlessMismatch = 1;

    private const float MostPixelsToWaitFor = 320 * 320;

    // A region is null while a worker is making it.
    private readonly Dictionary<string, Dictionary<RasterScale, AtlasRegion?>> sprites = [];
    private readonly ConcurrentQueue<(string Path, RasterScale Scale, Bitmap Bitmap)> finished = new();

    /// <summary>In the SVG's own units.</summary>
    public Vector2 SizeOf(Sprite sprite) => library[sprite.Path].Size;

    /// <summary>Rasterises every picture in the background, so that each has a bitmap before it is shown.</summary>
    public void WarmUp(float pixelsPerUnit) => Task.Run(() =>
    {
        var scale = RasterScale.For(new Vector2(pixelsPerUnit));
        foreach (var (path, picture) in library.ParseAll())
        {
            finished.Enqueue((path, scale, picture.Rasterise(scale.PixelsPerUnit)));
        }
    });

    /// <summary>Frees the bitmaps of pictures that are no longer shown. One still being made is kept when it comes.</summary>
    public void Release(IReadOnlySet<string> paths)
    {
        foreach (var path in paths)
        {
            if (sprites.Remove(path, out var regions))
            {
                foreach (var region in regions.Values)
                {
                    if (region is not null)
                    {
                        atlas.Release(region);
                    }
                }
            }
        }
    }

    public void TakeInFinishedWork()
    {
        while (finished.TryDequeue(out var work))
        {
            Add(work.Path, work.Scale, work.Bitmap);
        }
    }

    /// <summary>The best bitmap for showing a whole sprite at a size in pixels.</summary>
    public AtlasRegion Get(Sprite sprite, Vector2 pixels)
    {
        var picture = library[sprite.Path];
        var wanted = RasterScale.For(pixels / picture.Size);
        var regions = RegionsOf(sprite.Path);
        var (nearest, mismatch) = FindNearest(regions, wanted);
        if (nearest is null)
        {
            // Each step halves the number of pixels.
            var rough = wanted.Less((int)MathF.Log2(MathF.Max(1, 2 * pixels.X * pixels.Y / MostPixelsToWaitFor)));
            return Add(sprite.Path, rough, picture.Rasterise(rough.PixelsPerUnit));
        }

        if (mismatch > HarmlessMismatch && regions.TryAdd(wanted, null))
        {
            RasteriseLater(sprite.Path, wanted);
        }

        return nearest;
    }

    private static (AtlasRegion?, int) FindNearest(Dictionary<RasterScale, AtlasRegion?> regions, RasterScale wanted)
    {
        (AtlasRegion? Region, int Mismatch) nearest = (null, int.MaxValue);
        foreach (var (scale, region) in regions)
        {
            if (region is not null && scale.Mismatch(wanted) < nearest.Mismatch)
            {
                nearest = (region, scale.Mismatch(wanted));
            }
        }

        return nearest;
    }

    private void RasteriseLater(string path, RasterScale scale) =>
        Task.Run(() => finished.Enqueue((path, scale, library[path].Rasterise(scale.PixelsPerUnit))));

    /// <summary>A bitmap for a size that has one already, as the warm-up's may be, is only freed.</summary>
    private AtlasRegion Add(string path, RasterScale scale, Bitmap bitmap)
    {
        ref var region = ref CollectionsMarshal.GetValueRefOrAddDefault(RegionsOf(path), scale, out _);
        if (region is not null)
        {
            bitmap.Dispose();
            return region;
        }

        return region = atlas.AddAndFree(bitmap);
    }

    private Dictionary<RasterScale, AtlasRegion?> RegionsOf(string path) =>
        CollectionsMarshal.GetValueRefOrAddDefault(sprites, path, out _) ??= [];
}
