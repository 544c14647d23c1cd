namespace Engine.Desktop.Art;

/// <summary>Where the atlas keeps its textures: OpenGL's memory, or a stand-in that only counts them.</summary>
internal interface ITextureMemory
{
    uint Create(int width, int height);

    /// <summary>Copies the bitmap, margin included, with its upper left corner at the texel given.</summary>
    void Write(uint texture, int x, int y, Bitmap bitmap);

    void Delete(uint texture);
}
