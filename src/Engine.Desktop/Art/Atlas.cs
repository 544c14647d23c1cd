namespace Engine.Desktop.Art;

/// <summary>Where a bitmap lies in a texture, and whether every one of its pixels is opaque.</summary>
internal sealed record AtlasRegion(uint Texture, Vector2 TopLeft, Vector2 BottomRight, bool IsOpaque = false)
{
    /// <summary>The texture coordinates of a point given from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 At(Vector2 point) => Vector2.Lerp(TopLeft, BottomRight, new Vector2(point.X, 1 - point.Y));
}

/// <summary>
/// Packs sprites and glyphs into a few large textures, so that most of a frame is drawn in one call. The room of a
/// bitmap that is given back is used again, and a texture that holds nothing any more is deleted.
/// </summary>
internal sealed class Atlas(ITextureMemory memory)
{
    // Every texture has odd sides: software OpenGL would stop to compile its shaders again for a power of two.
    private const int PageSize = 1023;

    private readonly List<Shelf> shelves = [];
    private readonly Dictionary<AtlasRegion, Slot> slots = new(ReferenceEqualityComparer.Instance);
    private uint page;
    private int pageUsedHeight = PageSize;

    /// <summary>Copies the bitmap into a texture, and frees it: the caller may not use it afterwards.</summary>
    public AtlasRegion AddAndFree(Bitmap bitmap)
    {
        var (width, height) = (bitmap.OuterWidth | 1, bitmap.OuterHeight | 1);
        if (width > PageSize || height > PageSize / 2)
        {
            var texture = memory.Create(width, height);
            return Upload(bitmap, new Slot(null, 0, width), texture, new Vector2(width, height), 0);
        }

        var (shelf, x) = Place(width, height);
        return Upload(bitmap, new Slot(shelf, x, width), shelf.Texture, new Vector2(PageSize), shelf.Top);
    }

    /// <summary>Gives back the room of a bitmap that will not be drawn again.</summary>
    public void Release(AtlasRegion region)
    {
        if (!slots.Remove(region, out var slot))
        {
            return;
        }

        if (slot.Shelf is not { } shelf)
        {
            memory.Delete(region.Texture);
            return;
        }

        shelf.Free(slot.X, slot.Width);
        if (shelves.TrueForAll(other => other.Texture != shelf.Texture || other.IsEmpty))
        {
            DeletePage(shelf.Texture);
        }
    }

    private (Shelf Shelf, int X) Place(int width, int height)
    {
        foreach (var shelf in shelves)
        {
            if (shelf.Suits(height) && shelf.TryTake(width) is >= 0 and var x)
            {
                return (shelf, x);
            }
        }

        var added = AddShelf(height);
        return (added, added.TryTake(width));
    }

    private Shelf AddShelf(int height)
    {
        if (pageUsedHeight + height > PageSize)
        {
            page = memory.Create(PageSize, PageSize);
            pageUsedHeight = 0;
        }

        shelves.Add(new Shelf(page, pageUsedHeight, height));
        pageUsedHeight += height;
        return shelves[^1];
    }

    private void DeletePage(uint texture)
    {
        shelves.RemoveAll(shelf => shelf.Texture == texture);
        memory.Delete(texture);
        if (texture == page)
        {
            pageUsedHeight = PageSize;
        }
    }

    private AtlasRegion Upload(Bitmap bitmap, Slot slot, uint texture, Vector2 textureSize, int y)
    {
        memory.Write(texture, slot.X, y, bitmap);
        var isOpaque = bitmap.IsOpaque;
        bitmap.Dispose();
        var topLeft = new Vector2(slot.X + Bitmap.Margin, y + Bitmap.Margin);
        var bottomRight = topLeft + new Vector2(bitmap.Width, bitmap.Height);
        var region = new AtlasRegion(texture, topLeft / textureSize, bottomRight / textureSize, isOpaque);
        slots.Add(region, slot);
        return region;
    }

    /// <summary>Where a bitmap was put: on a shelf, or on a texture of its own when there is none.</summary>
    private readonly record struct Slot(Shelf? Shelf, int X, int Width);

    /// <summary>A strip of a page, filled from the left with bitmaps of about its height.</summary>
    private sealed class Shelf(uint texture, int top, int height)
    {
        // Gaps that bitmaps left when they were given back, each by its left edge and width.
        private readonly List<(int X, int Width)> gaps = [];
        private int usedWidth;
        private int count;

        public uint Texture => texture;

        public int Top => top;

        public bool IsEmpty => count == 0;

        public bool Suits(int bitmapHeight) => bitmapHeight <= height && bitmapHeight * 3 >= height * 2;

        /// <summary>The left edge of room for a bitmap of that width, or -1 when the shelf has none.</summary>
        public int TryTake(int width)
        {
            for (var i = 0; i < gaps.Count; i++)
            {
                var (x, gapWidth) = gaps[i];
                if (gapWidth >= width)
                {
                    if (gapWidth == width)
                    {
                        gaps.RemoveAt(i);
                    }
                    else
                    {
                        gaps[i] = (x + width, gapWidth - width);
                    }

                    count++;
                    return x;
                }
            }

            if (usedWidth + width > PageSize)
            {
                return -1;
            }

            count++;
            usedWidth += width;
            return usedWidth - width;
        }

        public void Free(int x, int width)
        {
            count--;
            gaps.Add((x, width));
            if (count == 0)
            {
                usedWidth = 0;
                gaps.Clear();
            }

            // A gap at the right end is plain room again, and so may be the one before it.
            for (var i = gaps.Count - 1; i >= 0; i--)
            {
                if (gaps[i].X + gaps[i].Width == usedWidth)
                {
                    usedWidth = gaps[i].X;
                    gaps.RemoveAt(i);
                    i = gaps.Count;
                }
            }
        }
    }
}
