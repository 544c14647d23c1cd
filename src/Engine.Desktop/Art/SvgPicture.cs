using SkiaSharp;
using Svg.Skia;

namespace Engine.Desktop.Art;

/// <summary>A parsed SVG file that any thread can rasterise at any size.</summary>
internal sealed class SvgPicture
{
    private const int LargestSide = 4000;

    private readonly SKPicture picture;

    private SvgPicture(SKPicture picture)
    {
        this.picture = picture;
        Size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
    }

    public Vector2 Size { get; }

    public static SvgPicture Load(IFileSource files, string path)
    {
        try
        {
            using var file = ReadAll(files.Open(path) ?? throw new FileNotFoundException("There is no such file."));
            SvgWork.Check(file);
            file.Position = 0;
            return new SvgPicture(new SKSvg().Load(file) ?? throw new InvalidDataException("It draws nothing."));
        }
        catch (Exception exception)
        {
            throw new EngineException($"Can't load picture \"{path}\". {exception.Message}", exception) { File = path };
        }
    }

    public unsafe Bitmap Rasterise(Vector2 pixelsPerUnit)
    {
        var pixels = Vector2.Clamp(Vector2.Round(Size * pixelsPerUnit), Vector2.One, new Vector2(LargestSide));
        var bitmap = new Bitmap((int)pixels.X, (int)pixels.Y);
        var format = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (uint* firstRow = bitmap.Row(0))
        {
            using var surface = SKSurface.Create(format, (nint)firstRow, bitmap.OuterWidth * sizeof(uint));
            surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
            surface.Canvas.DrawPicture(picture);
        }

        return bitmap.Finish();
    }

    /// <summary>
    /// Straight-alpha RGBA bytes of a square, top row first, as window icons and icon files keep them. The picture
    /// is fitted inside the margin, a fraction of the side on each edge.
    /// </summary>
    public unsafe byte[] RasteriseIcon(int side, float margin = 0)
    {
        var format = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        var canvas = surface.Canvas;
        canvas.Translate(side / 2f, side / 2f);
        canvas.Scale(side * (1 - (2 * margin)) / MathF.Max(Size.X, Size.Y));
        canvas.Translate(-Size.X / 2, -Size.Y / 2);
        canvas.DrawPicture(picture);

        var pixels = new byte[side * side * 4];
        fixed (byte* first = pixels)
        {
            surface.ReadPixels(format.WithAlphaType(SKAlphaType.Unpremul), (nint)first, side * 4, 0, 0);
        }

        return pixels;
    }

    /// <summary>The file is read twice, first to measure it.</summary>
    private static MemoryStream ReadAll(Stream file)
    {
        using (file)
        {
            var copy = new MemoryStream();
            file.CopyTo(copy);
            copy.Position = 0;
            return copy;
        }
    }
}
