/*
 * Checks the play time milestones and the session time stamp across relaunches.
 */
namespace Game.Tests;

public sealed class PlayTimeTests
{
    /// <summary>
    /// Stored 590 plus 660 seconds is 1250, which passes minutes 10, 15 and 20. A stored 120 does
    /// not report minute 2 again.
    /// </summary>
    [Theory]
    [InlineData(0, 60, "1")]
    [InlineData(130, 60, "3")]
    [InlineData(120, 60, "3")]
    [InlineData(590, 660, "10 15 20")]
    [InlineData(7201, 9000, "")]
    public void Each_milestone_past_the_stored_time_is_reported_once(float stored, float played, string minutes)
    {
        using var game = GameRun.Boot();
        game.SaveData.TotalPlayTime = stored;
        game.Relaunch();

        game.Frames(seconds: played);
        // Further frames would reveal a milestone reported twice.
        game.Frames(5);

        Assert.Equal(
            minutes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(minute => $"time_spend_g_{minute}"),
            game.Events().Where(name => name.Contains("time_spend")));
    }

    [Fact]
    public void The_session_time_is_stamped_at_the_first_suspend_only()
    {
        using var game = GameRun.Boot();
        var firstQuit = Time.UtcNow;

        game.Relaunch();
        game.Relaunch();

        Assert.Equal(firstQuit, game.SaveData.LastSessionTimeUtc);
    }
}
