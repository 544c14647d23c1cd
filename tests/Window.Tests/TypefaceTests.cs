/*
 * Writes font bytes to a temporary folder and opens them with Typeface through FolderFiles, so
 * intact and damaged fonts take the same path. The intact one must give ink for a Latin and a
 * Cyrillic letter, the damaged ones an EngineException that names the file. xUnit makes a new
 * instance for each case, so cases don't share a folder.
 */
using Engine;
using Engine.Desktop.Art;
using Engine.Storage;

namespace Window.Tests;

/// <summary>How a font file is read, from the game's own font and damaged copies of it.</summary>
public sealed class TypefaceTests : IDisposable
{
    private const string FontPath = "Fonts/Face.ttf";

    private static readonly byte[] GameFont = File.ReadAllBytes(GameProcess.ResourceFile("Fonts/OpenSans-ExtraBold.ttf"));

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_game_font_draws_latin_and_cyrillic_letters()
    {
        using var typeface = Load(GameFont);

        Assert.All("Aя", letter => Assert.NotEqual(default, typeface[letter].Ink));
    }

    [Theory]
    [InlineData("cut short", ". It has no shape for \"0\".")]
    [InlineData("random", "")]
    [InlineData("empty", "")]
    public void A_damaged_font_is_refused_with_its_name(string damage, string reason)
    {
        var bytes = damage switch
        {
            "cut short" => GameFont[..20_000],
            "random" => RandomBytes(20_000),
            _ => [],
        };

        // Dispose runs only if the font loads after all, which fails the assertion.
        var error = Assert.Throws<EngineException>(() => Load(bytes).Dispose());

        // With an empty reason this checks the message only as far as the path's closing quote.
        Assert.StartsWith($"Can't load font \"{FontPath}\"{reason}", error.Message);
        Assert.Equal(FontPath, error.File);
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // The fixed seed repeats the same bytes in each run.
        new Random(1).NextBytes(bytes);
        return bytes;
    }

    private Typeface Load(byte[] bytes)
    {
        var file = new FileInfo(Path.Combine(folder.FullName, FontPath));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, bytes);
        return new Typeface(new FolderFiles(folder.FullName), FontPath);
    }
}
