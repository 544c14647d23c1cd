using System.Numerics;
using Engine.Desktop.Art;

namespace Window.Tests;

/// <summary>How the renderer packs bitmaps into textures and gives them back, with textures that are only counted.</summary>
public sealed class AtlasTests
{
    private readonly CountedTextures textures = new();
    private readonly Atlas atlas;

    public AtlasTests() => atlas = new Atlas(textures);

    [Fact]
    public void What_a_scene_added_is_given_back_to_the_last_texture_and_adding_it_again_takes_no_more()
    {
        var kept = Add(20, side: 40);
        var before = textures.Count;

        // Later rounds show whether released room can really be used again: the same scene must
        // fit in two more textures each time.
        for (var round = 0; round < 3; round++)
        {
            List<AtlasRegion> scene = [atlas.AddAndFree(new Bitmap(600, 600)), .. Add(150, side: 100)];
            Assert.Equal(before + 2, textures.Count);
            AssertApart([.. kept, .. scene]);

            scene.ForEach(atlas.Release);
            Assert.Equal(before, textures.Count);
        }
    }

    [Fact]
    public void Room_given_back_within_a_shelf_is_used_again_without_covering_a_neighbour()
    {
        var shelf = Add(9, side: 100);
        atlas.Release(shelf[3]);
        atlas.Release(shelf[5]);
        // The new squares must land exactly in the two holes, 3 before 5, or the regions compared
        // here differ.
        Assert.Equal([shelf[3], shelf[5]], Add(2, side: 100));

        // Room freed at the end of a shelf joins what is left there.
        atlas.Release(shelf[8]);
        // The 200 wide bitmap can start at this region's corner only if its room and that of
        // region 8, already free, count as one.
        atlas.Release(shelf[7]);
        var wide = atlas.AddAndFree(new Bitmap(200, 100));

        Assert.Equal(shelf[7].TopLeft, wide.TopLeft);
        AssertApart([.. shelf[..7], wide]);
        Assert.Equal(1, textures.Count);
    }

    [Fact]
    public void A_bitmap_waits_for_no_collector_and_its_pixels_go_once_a_texture_holds_them()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var bitmap = new Bitmap(1000, 1000);
        // A million pixels of four bytes would show here as 4,000,000 bytes, so the pixels must
        // lie outside the managed heap.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1000);

        bitmap.Row(999)[999] = uint.MaxValue;
        atlas.AddAndFree(bitmap);

        Assert.Equal(uint.MaxValue, textures.LastCorner);
        Assert.Throws<ObjectDisposedException>(() => bitmap.Row(0).Length);
    }

    [Theory]
    [InlineData(0xFF102030u, 0xFF102030u, true)]
    [InlineData(0xFF102030u, 0xFE0F1F2Fu, false)]
    [InlineData(0xFFFFFFFFu, 0u, false)]
    public void A_region_knows_whether_its_picture_hides_all_behind_it(uint fill, uint corner, bool isOpaque)
    {
        var bitmap = new Bitmap(30, 20);
        bitmap.Pixels.Fill(fill);
        // This is the last of 600 pixels, so a scan that ends a row or column early misses it. An
        // alpha of FE instead of FF is enough to make the picture not opaque.
        bitmap.Row(19)[29] = corner;

        Assert.Equal(isOpaque, atlas.AddAndFree(bitmap).IsOpaque);
    }

    private static void AssertApart(List<AtlasRegion> regions)
    {
        for (var i = 0; i < regions.Count; i++)
        {
            for (var j = i + 1; j < regions.Count; j++)
            {
                var (a, b) = (regions[i], regions[j]);
                // The overlap runs from the larger top left to the smaller bottom right, and is
                // empty if either axis has no length. Spans of 0 to 40 and 40 to 80 give 40 and
                // 40, so regions that only touch are apart. Both "is var" patterns always match
                // and just name the corners.
                var isApart = a.Texture != b.Texture
                    || Vector2.Max(a.TopLeft, b.TopLeft) is var min && Vector2.Min(a.BottomRight, b.BottomRight) is var max
                    && (min.X >= max.X || min.Y >= max.Y);
                Assert.True(isApart, $"{a} overlaps {b}");
            }
        }
    }

    private List<AtlasRegion> Add(int count, int side) =>
        [.. Enumerable.Range(0, count).Select(_ => atlas.AddAndFree(new Bitmap(side, side)))];

    /// <summary>Refuses a write outside a texture, or to one that has been deleted.</summary>
    private sealed class CountedTextures : ITextureMemory
    {
        private readonly Dictionary<uint, (int Width, int Height)> live = [];
        /// <summary>
        /// Numbers are not handed out twice, so a deleted texture's number cannot come to mean a
        /// newer one.
        /// </summary>
        private uint next = 1;

        public int Count => live.Count;

        /// <summary>The pixel at the lower right of the last bitmap written, inside its margin.</summary>
        public uint LastCorner { get; private set; }

        public uint Create(int width, int height)
        {
            live.Add(next, (width, height));
            return next++;
        }

        public void Write(uint texture, int x, int y, Bitmap bitmap)
        {
            // The lookup throws for a texture that was deleted or never created.
            var (width, height) = live[texture];
            Assert.True(x + bitmap.OuterWidth <= width && y + bitmap.OuterHeight <= height);
            LastCorner = bitmap.Row(bitmap.Height - 1)[^1];
        }

        public void Delete(uint texture) => Assert.True(live.Remove(texture));
    }
}
