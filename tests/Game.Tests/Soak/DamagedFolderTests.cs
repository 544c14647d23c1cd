/*
 * Starts the game on damaged or unwritable data and demands that the player can still make a
 * correct move. One test damages one sample file at a time, and the other blocks the data folder
 * altogether. Both end in MakeAMove, which compares the board with what the rules predict.
 */
using System.Text;
using Xunit.Abstractions;

namespace Game.Tests.Soak;

[Trait("Category", "Soak")]
public sealed class DamagedFolderTests(ITestOutputHelper output)
{
    /// <summary>
    /// Errors the game may log about damaged files without failing the run.
    /// </summary>
    private static readonly string[] Complaints =
    [
        "Can't read save file", "Cannot parse save file", "Cannot migrate save file", "Can't read settings file",
        "There is no levels pack with index",
    ];

    [Fact]
    public void Whatever_is_in_the_files_the_player_gets_to_make_a_move()
    {
        var damages = SampleFiles.All
            .SelectMany(file => Mutations.Of(file.Text).Select(bytes => (file.Name, Bytes: bytes)))
            .ToArray();
        // The fixed seed makes a quick run take the same sample each time, and shuffling spreads
        // it over the files.
        new Random(1).Shuffle(damages);
        var chosen = damages[..SoakSize.Of(quick: 20, full: damages.Length)];

        foreach (var (name, bytes) in chosen)
        {
            // The exception is caught so that the assertion can name the file and show its damaged
            // text.
            var failure = Record.Exception(() => PlayWith(name, bytes));
            Assert.True(failure is null, $"{name}: {Encoding.UTF8.GetString(bytes)}\n{failure}");
        }

        output.WriteLine($"Damaged files: {string.Join(", ", chosen.CountBy(damage => damage.Name))}");
    }

    [Fact]
    public void With_a_data_folder_that_cannot_be_written_the_game_is_played_from_memory()
    {
        // A file in the folder's place stops even a user whom permissions do not.
        using var game = GameRun.Boot(run =>
        {
            // Delete without the recursive flag needs an empty folder, so this must come before
            // anything is written there.
            Directory.Delete(run.Host.DataFolder);
            File.WriteAllText(run.Host.DataFolder, "");
            run.ExpectError("Can't write save file");
            run.ExpectError("Can't write settings file");
        });

        MakeAMove(game);
        game.Host.App.Pause(true);
        game.Host.App.Pause(false);
        game.World.NewEntity(new NextLevelRequest());
        MakeAMove(game);

        Assert.Equal(1, game.SaveData.LevelIndex);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("written successfully"));
        // With the obstacle gone, the relaunch can use the folder again, and the level reached in
        // memory must not be lost.
        File.Delete(game.Host.DataFolder);
        game.Relaunch();
        Assert.Equal(1, game.SaveData.LevelIndex);
    }

    private static void PlayWith(string damagedName, byte[] bytes)
    {
        using var game = GameRun.Launch(hasTutorial: true, arrange: run =>
        {
            // Intact files are written first, then one is overwritten, so that only a single file
            // is damaged.
            Array.ForEach(SampleFiles.All, file => File.WriteAllText(run.DataFile(file.Name), file.Text));
            File.WriteAllBytes(run.DataFile(damagedName), bytes);
            Array.ForEach(Complaints, run.ExpectError);
        });
        MakeAMove(game);
    }

    private static void MakeAMove(GameRun game)
    {
        game.WaitForBoard();
        var move = game.Board.Moves()[0];
        // Worked out before the move, because the game's board changes with it.
        var expected = game.Board.After(move);
        game.Move(move.From, move.To);
        Assert.Equal(expected.Describe(), game.Columns);
    }
}
