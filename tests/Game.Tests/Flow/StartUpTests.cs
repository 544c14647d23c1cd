namespace Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void Quitting_at_any_frame_of_start_up_or_of_a_level_change_is_clean()
    {
        for (var (frames, isPastTheChange) = (0, false); !isPastTheChange; frames++)
        {
            using var game = GameRun.Launch();
            for (var frame = 0; frame < frames; frame++)
            {
                game.Frames(seconds: 0.1f);
                if (Shared<GameController>.Get() is { CurrentGameMode: GameMode.MainGameplay } controller)
                {
                    controller.ChangeGameMode(GameMode.MainGameplay, TransitionMode.WithFade);
                }
            }

            isPastTheChange = game.LogLines.Count(line => line == "Game mode changed to MainGameplay") == 2;
            game.Host.App.Quit();

            Assert.Equal(0, game.Host.App.ExitCode);
        }
    }
}
