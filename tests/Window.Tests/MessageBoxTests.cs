/*
 * Checks the text that MessageBox.Of makes of five failures, bare and wrapped: each must hold its
 * own words, and none may show a type's name or an inner technical detail.
 */
using Engine;
using Engine.Desktop.Windowing;

namespace Window.Tests;

public sealed class MessageBoxTests
{
    private const string Log = "/home/player/.local/share/Cubefold/Log.txt";

    /// <summary>A file's failure may reach the box wrapped in what was being done when it came.</summary>
    [Fact]
    public void A_failure_tells_the_player_what_is_wrong_and_what_to_do_without_the_names_of_types()
    {
        // The first two failures wrap this one, as an inner exception and in an aggregate, so its
        // File must be found below the outermost exception.
        var level = new EngineException("Level file \"Levels/Main/001.json\" is missing") { File = "Levels/Main/001.json" };
        (Exception Failure, string[] Words)[] failures =
        [
            (new EngineException("Init operation \"LoadLevels\" failed.", level), ["\"Levels/Main/001.json\"", "Reinstalling Cubefold mends it."]),
            (new AggregateException(level), ["\"Levels/Main/001.json\"", "missing or damaged"]),
            (new UnmetNeedException("Cubefold needs OpenGL 3.3. Update it.", "GLX is missing"), ["Cubefold needs OpenGL 3.3. Update it."]),
            (new InvalidOperationException("Sequence contains no elements"), ["Starting it again may help", Log]),
            (new EngineException("Filter is empty"), ["Starting it again may help", Log]),
        ];

        foreach (var (failure, words) in failures)
        {
            var box = MessageBox.Of(failure, "Cubefold", Log);

            Assert.All(words, word => Assert.Contains(word, box.Text));
            Assert.DoesNotContain("Exception", box.Text);
            // Only the failure of an unmet need mentions GLX, in its second argument, which must
            // stay out of the text.
            Assert.DoesNotContain("GLX", box.Text);
            Assert.True(box.IsError);
        }
    }
}
