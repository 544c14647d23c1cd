using Silk.NET.OpenGL;

namespace Engine.Desktop.Art;

/// <summary>Where a bitmap lies in a texture.</summary>
internal sealed record AtlasRegion(uint Texture, Vector2 TopLeft, Vector2 BottomRight)
{
    /// <summary>The texture coordinates of a point given from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 At(Vector2 point) => Vector2.Lerp(TopLeft, BottomRight, new Vector2(point.X, 1 - point.Y));
}

/// <summary>Packs sprites and glyphs into a few large textures, so that most of a frame is drawn in one call.</summary>
internal sealed class Atlas(GL gl)
{
    // Every texture has odd sides: software OpenGL would stop to compile its shaders again for a power of two.
    private const int PageSize = 1023;

    private readonly List<Shelf> shelves = [];
    private uint page;
    private int pageUsedHeight = PageSize;

    public AtlasRegion Add(Bitmap bitmap)
    {
        var (width, height) = (bitmap.OuterWidth | 1, bitmap.OuterHeight | 1);
        if (width > PageSize || height > PageSize / 2)
        {
            return Upload(bitmap, CreateTexture(width, height), new Vector2(width, height), 0, 0);
        }

        var shelf = shelves.Find(candidate => candidate.Suits(width, height)) ?? AddShelf(height);
        var x = shelf.UsedWidth;
        shelf.UsedWidth += width;
        return Upload(bitmap, shelf.Texture, new Vector2(PageSize), x, shelf.Top);
    }

    private Shelf AddShelf(int height)
    {
        if (pageUsedHeight + height > PageSize)
        {
            page = CreateTexture(PageSize, PageSize);
            pageUsedHeight = 0;
        }

        shelves.Add(new Shelf(page, pageUsedHeight, height));
        pageUsedHeight += height;
        return shelves[^1];
    }

    private unsafe uint CreateTexture(int width, int height)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var texture = gl.GenTexture();
        gl.BindTexture(Target, texture);
        gl.TexImage2D(
            Target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }

    private AtlasRegion Upload(Bitmap bitmap, uint texture, Vector2 textureSize, int x, int y)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexSubImage2D<uint>(
            TextureTarget.Texture2D, 0, x, y, (uint)bitmap.OuterWidth, (uint)bitmap.OuterHeight,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels);

        var topLeft = new Vector2(x + Bitmap.Margin, y + Bitmap.Margin);
        var bottomRight = topLeft + new Vector2(bitmap.Width, bitmap.Height);
        return new AtlasRegion(texture, topLeft / textureSize, bottomRight / textureSize);
    }

    /// <summary>A strip of a page, filled from the left with bitmaps of about its height.</summary>
    private sealed record Shelf(uint Texture, int Top, int Height)
    {
        public int UsedWidth { get; set; }

        public bool Suits(int width, int height) =>
            UsedWidth + width <= PageSize && height <= Height && height * 3 >= Height * 2;
    }
}
