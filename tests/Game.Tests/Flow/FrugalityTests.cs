using System.Runtime.CompilerServices;

namespace Game.Tests;

public sealed class FrugalityTests
{
    [Theory]
    [InlineData(0, false)] // the tutorial's hand points
    [InlineData(1, true)] // and its marks hang over the columns
    [InlineData(59, false)]
    [InlineData(59, true)]
    public void A_board_at_rest_allocates_nothing(int levelIndex, bool isCubeLifted)
    {
        using var game = GameRun.AtLevel(levelIndex, hasTutorial: true);
        if (isCubeLifted)
        {
            game.Wait(0.5f);
            game.Tap(0);
        }

        game.Wait(4);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(59)]
    public void A_level_that_was_left_leaves_nothing_behind(int levelIndex)
    {
        using var game = GameRun.AtLevel(levelIndex, hasTutorial: true);
        PlayAndLeave(game);
        var before = Census.Take();

        var parts = Enumerable.Range(0, 5).SelectMany(_ => PlayAndLeave(game)).ToList();
        PlayAndLeave(game);
        var after = Census.Take();

        // The size of the heap is the test runner's too, so it is the levels' own parts that are looked for.
        Assert.Equal((before.Objects, before.Tweens), (after.Objects, after.Tweens));
        Assert.Empty(parts.Select(part => part.Target).OfType<object>());
    }

    /// <summary>Gives the world and the objects of the level that was left.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] PlayAndLeave(GameRun game)
    {
        var (from, to) = game.Board.Moves().Find(game.Board.IsMerge);
        game.Wait(0.5f);
        game.Move(from, to);
        var roots = SceneManager.Scenes[1].Roots.Select(root => new WeakReference(root));
        WeakReference[] parts = [new(game.World), .. roots];

        game.World.NewEntity(new ChangeLevelRequest { LevelIndex = game.SaveData.LevelIndex });
        game.WaitForBoard();
        game.Wait(3);
        return parts;
    }
}
