/*
 * Holds SVG reading to its limits from both sides: the shipped art must pass SvgWork.Check, and
 * generated texts must either load or fail with an EngineException. Those texts come from Files,
 * are put in an OverlayFiles under one path and go through SvgPicture.Load, with ten seconds
 * allowed for it to finish.
 */
using System.Text;
using Engine;
using Engine.Desktop.Art;
using Engine.Storage;

namespace Window.Tests;

/// <summary>How an SVG file is read, from the game's own art and from files that ask for too much.</summary>
public sealed class SvgPictureTests
{
    private const string Head = """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10">""";

    /// <summary>Each text with the reason it is refused for, if it is.</summary>
    public static TheoryData<string, string?> Files => new()
    {
        // A group that draws itself is drawn once.
        { $"""{Head}<g id="a"><rect width="1" height="1"/><use href="#a"/></g></svg>""", null },
        { Doubling(levels: 30), "draws more than" },
        { $"{Head}{Repeat("<g>", 5000)}{Repeat("</g>", 5000)}</svg>", "nests more than" },
    };

    [Fact]
    public void All_of_the_game_art_is_within_the_bounds()
    {
        var pictures = Directory.GetFiles(GameProcess.ResourceFile("Art"), "*.svg", SearchOption.AllDirectories);

        // Assert.All passes on an empty list, so a wrong folder would otherwise go unnoticed.
        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture =>
        {
            using var file = File.OpenRead(picture);
            SvgWork.Check(file);
        });
    }

    [Theory]
    [MemberData(nameof(Files))]
    public async Task A_picture_is_read_at_once_or_refused_with_its_name(string text, string? reason)
    {
        var files = new OverlayFiles(new FolderFiles("."));
        files.Replace("Art/picture.svg", text);

        // Loading on another thread lets the test fail on a load that doesn't end, instead of
        // hanging with it.
        var load = Task.Run(() => SvgPicture.Load(files, "Art/picture.svg"));

        // WhenAny doesn't rethrow, so a refused load also gets past here and its exception is
        // examined below.
        Assert.True(await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(10))) == load, "It is still being read.");
        if (reason is null)
        {
            Assert.Null(load.Exception);
        }
        else
        {
            var error = Assert.IsType<EngineException>(load.Exception?.InnerException);
            Assert.StartsWith("Can't load picture \"Art/picture.svg\"", error.Message);
            Assert.Contains(reason, error.Message);
        }
    }

    private static string Repeat(string text, int count) => string.Concat(Enumerable.Repeat(text, count));

    /// <summary>Each level draws the one below it twice.</summary>
    internal static string Doubling(int levels)
    {
        // The text grows by one group a level while the drawing doubles: 2 levels draw the rect 4
        // times, 30 levels 2^30 times, over a billion.
        var text = new StringBuilder($"""{Head}<defs><rect id="l0" width="1" height="1"/>""");
        for (var level = 1; level <= levels; level++)
        {
            text.Append($"""<g id="l{level}"><use href="#l{level - 1}"/><use href="#l{level - 1}" x="1"/></g>""");
        }

        return text.Append($"""</defs><use href="#l{levels}"/></svg>""").ToString();
    }
}
