using System.Text;

namespace Window.Tests;

/// <summary>A copy of the game with one resource damaged, which must stop with the file's name, not play on broken.</summary>
public sealed class DamagedResourceTests : IDisposable
{
    private const string Font = "Fonts/OpenSans-ExtraBold.ttf";

    private readonly VirtualDisplay display = new(180, 320);

    public void Dispose() => display.Dispose();

    /// <summary>Before, the font drew every text blank, and the picture held the title screen for good.</summary>
    [WindowFact]
    public void A_font_cut_short_or_a_picture_of_endless_work_ends_the_start_with_its_name_and_exit_code_one()
    {
        (string Path, byte[] Bytes)[] damages =
        [
            (Font, File.ReadAllBytes(GameProcess.ResourceFile(Font))[..20_000]),
            ("Art/Ui/logo.svg", Encoding.UTF8.GetBytes(SvgPictureTests.Doubling(levels: 30))),
        ];
        foreach (var (path, bytes) in damages)
        {
            using var copy = new CopiedGame();
            copy.Replace(path, bytes);
            using var game = new GameProcess(display, executable: copy.Executable);

            var exitCode = game.Process.WaitForExit();

            var lines = game.Process.Lines;
            var error = lines.FirstOrDefault(line => line.StartsWith("Error", StringComparison.Ordinal)) ?? "";
            Assert.True(exitCode == 1 && error.Contains($"\"{path}\""), string.Join('\n', lines));
        }
    }
}
