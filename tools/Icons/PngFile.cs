using SkiaSharp;

namespace Icons;

public static class PngFile
{
    /// <param name="pixels">A square of straight-alpha RGBA, top row first.</param>
    public static byte[] Encode(int side, byte[] pixels)
    {
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }
}
