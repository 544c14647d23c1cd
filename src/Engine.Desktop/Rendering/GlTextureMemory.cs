/*
 * Gives the atlas code its texture storage through OpenGL: a texture is created empty, then filled
 * piece by piece with bitmaps, and deleted by its handle.
 */
using Engine.Desktop.Art;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>Textures of RGBA bytes, filtered linearly and clamped at their edges.</summary>
internal sealed class GlTextureMemory(GL gl) : ITextureMemory
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    public unsafe uint Create(int width, int height)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(Target, texture);
        // The null pointer reserves storage without filling it, so texels are undefined until
        // Write covers them.
        gl.TexImage2D(
            Target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default minifying filter reads mipmaps. With level 0 alone, the texture would be
        // incomplete without this setting.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }

    public void Write(uint texture, int x, int y, Bitmap bitmap)
    {
        gl.BindTexture(Target, texture);
        // Replaces a rectangle of existing storage, which must lie wholly within the size given to
        // Create.
        gl.TexSubImage2D<uint>(
            Target, 0, x, y, (uint)bitmap.OuterWidth, (uint)bitmap.OuterHeight,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels);
    }

    public void Delete(uint texture) => gl.DeleteTexture(texture);
}
