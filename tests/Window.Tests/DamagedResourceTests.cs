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

    /// <summary>
    /// Before, a pipe held the start until the quit deadline, a link to an endless device took gigabytes and ended
    /// naming no file, and an outsize level played. None of these is a file of the game's, whatever its kind.
    /// </summary>
    [WindowFact]
    public void What_is_no_resource_file_ends_the_start_at_once_with_its_name_and_is_read_by_no_one()
    {
        (string Path, Func<string, IDisposable?> Put)[] cases =
        [
            ("Levels/Main/001.json", file => new HeldPipe(file)),
            ("Levels/Main/002.json", file => LinkTo(file, "/dev/zero")),
            ("Levels/Main/003.json", Outsize),
            ("Art/Ui/logo.svg", file => new HeldPipe(file)),
            ("Audio/Effects/Win.wav", file => new HeldPipe(file)),
            ("Audio/PaperLanterns.ogg", file => LinkTo(file, "/dev/zero")),
            ("Art/icon.svg", file => new HeldPipe(file)),
        ];
        foreach (var (path, put) in cases)
        {
            using var copy = new CopiedGame();
            using var damage = put(copy.ResourceFile(path));
            using var game = new GameProcess(display, executable: copy.Executable);

            var exited = game.Process.ExitCodeWithin(TimeSpan.FromSeconds(20));

            var lines = game.Process.Lines;
            var error = lines.FirstOrDefault(line => line.StartsWith("Error", StringComparison.Ordinal)) ?? "";
            var output = string.Join('\n', lines);
            Assert.True(exited == 1 && error.Contains($"\"{path}\""), $"{path}, exit code {exited}:\n{output}");
        }
    }

    private static IDisposable? LinkTo(string file, string target)
    {
        File.Delete(file);
        File.CreateSymbolicLink(file, target);
        return null;
    }

    /// <summary>A level that is whole, followed by two hundred megabytes of spaces.</summary>
    private static IDisposable? Outsize(string file)
    {
        var level = File.ReadAllBytes(file);
        File.Delete(file);
        using var stream = File.Create(file);
        stream.Write(level);
        var spaces = Encoding.ASCII.GetBytes(new string(' ', 1 << 20));
        for (var megabyte = 0; megabyte < 200; megabyte++)
        {
            stream.Write(spaces);
        }

        return null;
    }
}
