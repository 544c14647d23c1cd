using Utils.Cheats;

namespace Game.Tests;

public sealed class PlayerBuildTests
{
    [Fact]
    public void There_is_no_console_and_no_key_does_anything()
    {
        using var game = GameRun.WithLevel(["2 4", "2 8"]);
        var (world, gold) = (game.World, game.RuntimeData.Resources[ResourceType.Gold]);

        Array.ForEach(Enum.GetValues<Key>(), game.PressKey);
        game.Wait(2);

        Assert.False(Shared<CheatsConsole>.Has());
        Assert.Same(world, game.World);
        Assert.Equal((1, gold), (Time.Scale, game.RuntimeData.Resources[ResourceType.Gold]));
        Assert.Equal(0, game.Count<PopupText>() + game.Count<UAUtil>());
        Assert.True(Shared<HudService>.Get().IsHudElementHidden(HudElementType.DebugView));
        Assert.Null(Shared<UiService>.Get().ActiveScreen);
    }
}
