/*
 * Plays short levels and checks what the player sees of cubes, columns, chains and notices.
 * GameRun.WithLevel takes one string per column, listed from the top, in which 0 is an empty
 * place, a question mark hides a number and brackets make a spawner. The tests tap, move or
 * rewind, wait for a chosen moment and inspect renderers, outlines and labels. CellsOf runs from
 * the bottom up, so the helpers reverse it to match the level strings. Several tests repeat an
 * action, because pooled or reused objects must look right the second time too.
 */
using Content;

namespace Game.Tests;

public sealed class CellLookTests
{
    [Fact]
    public void Outlines_show_what_is_in_play_and_where_the_lifted_cube_may_go()
    {
        using var game = GameRun.WithLevel(["4 2 0", "4 8 0", "2048 2048 0", "2048 0", "8", "0"], chains: [(0, 64)]);
        const string AtRest = "white - | white - | white - | white | - | ";
        Assert.Equal(AtRest, Outlines(game));

        game.Tap(0);
        // The lifted 4 may go onto the other 4 or into the empty column, whose base lights up
        // since it has no cells. Cells further down an allowed column are outlined too, including
        // those of the cube's own column.
        Assert.Equal("lifted open | open open | white - | white | - | base", Outlines(game));

        game.Tap(3);
        // Column 3 cannot take the 4, so tapping it lifts its own cube instead. Another 2048 with
        // a free place above it is not offered: two of them do not merge.
        Assert.Equal("white - | white - | white - | lifted base | - | base", Outlines(game));

        game.Tap(3);
        Assert.Equal(AtRest, Outlines(game));

        game.Move(from: 0, to: 1);
        // The two 4s become an 8 that stays on top of the 8 below, so column 1 still has two
        // cells: a merge does not set off another.
        Assert.Equal("white | white - | white - | white | - | ", Outlines(game));

        game.Use(game.Hud.Rewind);
        Assert.Equal(AtRest, Outlines(game));
    }

    [Fact]
    public void A_cube_comes_to_the_front_for_each_flight_and_goes_back_when_it_lands()
    {
        using var game = GameRun.WithLevel(["2 4", "0", "0"]);
        // The same cube makes both flights, so its moving part is looked up once, from the top
        // cell of column 0.
        var front = game.CellsOf(0)[^1].GetComponent<Cell>().NestedRoot!.FindInChildren<FrontWhileFlying>()!.Owner;
        foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 2)])
        {
            game.Tap(from);
            game.Click(game.ScreenPointOfColumn(to));
            // Half the flight time puts the check in mid-air, where the cube must be nearer to the
            // camera; hence the minus sign along the line of sight.
            game.Wait(BoardLayout.FlightDuration / 2);
            Assert.Equal(-BoardLayout.LiftDepth, Vector3.Dot(front.LocalPosition, BoardLayout.LineOfSight), 0.001f);

            game.Settle();
            Assert.Equal(Vector3.Zero, front.LocalPosition);
        }
    }

    [Fact]
    public void A_buried_cube_is_drawn_in_a_thinner_outline_as_its_outline_comes_and_goes()
    {
        using var game = GameRun.WithLevel(["4 2 0", "4 8 0", "8", "0"]);
        // The 8 at the bottom of column 1, covered by a 4. It is outlined only while the lifted
        // cube may go to its column.
        var cube = game.CellsOf(1)[0];
        var (outline, body) = (cube.GetComponent<OutlineOwner>().Outline, cube.GetComponent<Transformable>().Transform);

        List<string> drawn = [];
        // -1 stands for no tap: the cube is looked at untouched, then with the cube of column 0
        // lifted, then with it put back.
        foreach (var tap in (ReadOnlySpan<int>)[-1, 0, 0])
        {
            if (tap >= 0)
            {
                game.Tap(tap);
            }

            game.Frames();
            var lines = new DrawList().SeenBy(game.RuntimeData.MainCamera).ToArray()
                .Where(item => item.Renderer is MeshRenderer && body.FindAllInChildren<MeshRenderer>().Contains(item.Renderer))
                .Select(item => item.Outline is { } line ? (line.Color, line.Width) : default);
            // Single over the distinct lines demands that all the cube's drawn meshes share one
            // outline, or all have none. The drawn width is 0.45 of the outline's own.
            Assert.Equal(outline.IsEnabled ? (outline.Color, outline.Width * 0.45f) : default, Assert.Single(lines.Distinct()));
            drawn.Add(outline.IsEnabled ? "thin" : "none");
        }

        Assert.Equal(["none", "thin", "none"], drawn);
    }

    [Fact]
    public void An_empty_columns_slot_shows_each_time_the_lifted_cube_may_go_there()
    {
        using var game = GameRun.WithLevel(["4 2", "0"]);
        var column = game.Gameplay.CellsColumns[1].Id.GetComponent<OutlineOwner>().Outline.Owner;
        var slot = Assert.Single(column.FindAllInChildren<Image>(), image => image.Owner.Name == "Slot");

        // The second round catches a slot that fades out once and then fails to return.
        for (var round = 0; round < 2; round++)
        {
            game.Tap(0);
            game.Wait(0.5f);
            Assert.True(slot is { IsEnabled: true, Color.A: > 0.5f });

            game.Tap(0);
            game.Wait(0.5f);
            Assert.False(slot.IsEnabled);
        }
    }

    [Fact]
    public void A_hidden_cube_gives_nothing_away_until_it_is_on_top_and_a_spawner_counts_down()
    {
        using var game = GameRun.WithLevel(["2 8? 32? 4?", "2 16? 0 0", "2 (4,8) 0", "(4)", "0"], chains: [(0, 64)]);
        Assert.Equal(["2 ? ? ?", "2 ?", "2 2", "X", ""], Labels(game));
        // The hidden 8 and 32 must share one colour, or the colour would give the number away.
        Assert.Equal(SkinOf(game.CellsOf(0)[2]), SkinOf(game.CellsOf(0)[1]));

        // The 2s merge into a 4 above the spawner, and the 8 in column 0 is uncovered. Moving that
        // 4 away next makes the spawner put out its own 4, leaving 1 to come.
        game.Move(from: 0, to: 2);
        game.Move(from: 2, to: 4);

        Assert.Equal(["8 ? ?", "2 ?", "4 1", "X", "4"], Labels(game));
        Assert.Equal(Palette.Cube(8), SkinOf(game.CellsOf(0)[2]));
    }

    [Fact]
    public void A_target_cube_changes_cameras_without_a_jump_and_comes_back_from_its_pool_as_new()
    {
        using var game = GameRun.WithLevel(["2 2 8", "2 2 8"], targets: "4x1 64");
        game.Tap(0);
        // Tapped rather than moved, so that the new 4 is caught before it flies off to the target.
        game.Tap(1);
        var cube = SceneManager.Get<SceneDataProvider>().Owner.FindAllInChildren<HybridEntity>()
            .Single(hybrid => hybrid.PrefabId == PrefabId.Cube4);
        var body = cube.Entity.GetComponent<Cell>().NestedRoot!;
        var before = SpanOnScreen(body, game.RuntimeData.MainCamera);

        // A frame of zero length switches layer and camera without any motion, so a difference on
        // screen can only come from the switch.
        game.Frames(seconds: 0);

        Assert.Equal(Layers.Ui, body.Layer);
        Assert.InRange(Vector4.Distance(before, SpanOnScreen(body, game.RuntimeData.UiCamera)), 0, 0.1f);

        game.Settle();
        game.Move(from: 0, to: 1);
        game.Wait(1);

        // The second merge makes another 4, and it has to be the same entity, taken from the pool.
        Assert.Equal(cube.Entity, game.CellsOf(1)[^1]);
        var skin = cube.Owner.FindInChildren<MeshRenderer>()!;
        Assert.Equal(Layers.Default, skin.Owner.Layer);
        // A pure translation: no turn, scale or shift from the flight to the target may remain on
        // the skin.
        Assert.Equal(Matrix4x4.CreateTranslation(cube.Owner.Position), skin.Owner.LocalToWorld);
        Assert.Equal(0, game.Count<Vfx>());
    }

    [Fact]
    public void A_cube_recycled_in_mid_motion_keeps_nothing_of_it()
    {
        using var game = GameRun.WithLevel(["2 (4,8)", "2 16"]);
        game.Move(from: 0, to: 1);
        // The cube the spawner has just put out. It is fetched before the rewind, which takes it
        // out of its column.
        var cube = game.CellsOf(0)[^1].GetComponent<Transformable>().Transform;
        game.Use(game.Hud.Rewind);

        var skin = cube.FindInChildren<MeshRenderer>()!;
        Assert.False(cube.IsActive);
        Assert.False(cube.Get<Outline>().IsEnabled);
        Assert.Equal(Color.Black, skin.Material.Emission);
        Assert.Equal(cube.LocalToWorld, skin.Owner.LocalToWorld);
    }

    [Fact]
    public void Merges_in_a_row_are_counted_from_the_second_on_a_notice_that_goes_again()
    {
        using var game = GameRun.WithLevel(["2 4 8 64", "2 64", "0"]);
        game.Move(from: 0, to: 1);
        Assert.Equal(0, game.Count<ComboNotice>());

        // Each round merges the next pair, 4 with 4 and then 8 with 8. The count goes on although
        // the notice has gone in between.
        foreach (var expected in (string[])["COMBO\nx2", "COMBO\nx3"])
        {
            game.Tap(0);
            game.Tap(1);
            game.Frames();
            var label = SceneManager.Get<ComboNoticeProvider>().Component.Label;
            Assert.Equal((expected, 1), (label.Text, label.Alpha));

            game.Wait(Shared<UiData>.Get().Combo.Duration * 1.2f);
            Assert.Equal(0, game.Count<ComboNotice>());
        }
    }

    [Fact]
    public void A_chain_breaks_once_and_closes_again_with_its_padlock_between_two_columns()
    {
        using var game = GameRun.WithLevel(["2 2 8", "2 8", "2 8"], chains: [(0, 4)]);
        var chain = SceneManager.Get<ChainProvider>();
        var padlock = chain.Component.NumberIconRenderer;

        game.Move(from: 0, to: 1);
        game.Wait(1);
        // This merge makes a second 4 after the chain has broken; the padlock must stay shrunk to
        // nothing.
        game.Move(from: 0, to: 2);
        Assert.Equal(Vector3.Zero, padlock.Bounds.Extents);

        game.Use(game.Hud.Rewind);
        game.Use(game.Hud.Rewind);
        game.Use(game.Hud.ExtraColumn);
        game.Wait(1);
        Assert.True(padlock.Bounds.Extents.X > 0.5f);
        // Four columns are centred on x = 0, so 0 is the gap between the second and the third.
        Assert.Equal(0, padlock.Owner.Position.X, tolerance: 0.01f);
    }

    /// <summary>Each column's cells from the top, and "base" where the column itself is outlined.</summary>
    private static string Outlines(GameRun game) => string.Join(" | ", game.Gameplay.CellsColumns.Select((column, i) =>
    {
        var cells = game.CellsOf(i).Reverse().Select(LookOf);
        return string.Join(' ', LookOf(column.Id) == "open" ? cells.Append("base") : cells);
    }));

    /// <summary>
    /// The disabled case comes first because an outline that is off can still carry a colour. Any
    /// colour not listed reads as white.
    /// </summary>
    private static string LookOf(int entity) => entity.GetComponent<OutlineOwner>().Outline switch
    {
        { IsEnabled: false } => "-",
        { Color: var color } when color == Palette.Selected => "lifted",
        { Color: var color } when color == Palette.Available => "open",
        _ => "white",
    };

    private static IEnumerable<string> Labels(GameRun game) => Enumerable.Range(0, game.Gameplay.CellsColumns.Count)
        .Select(i => string.Join(' ', game.CellsOf(i).Reverse().Select(cell => Shown<WorldText>(cell).Text)));

    /// <summary>
    /// Multiplies the renderer's tint by the material's colour, since either can set what is seen.
    /// </summary>
    private static Color SkinOf(int cube) => Shown<MeshRenderer>(cube).Color * Shown<MeshRenderer>(cube).Material.Color;

    /// <summary>
    /// Fails unless exactly one such component is found, so a cell showing two bodies at once does
    /// not pass.
    /// </summary>
    private static T Shown<T>(int cell)
        where T : Component => Assert.Single(cell.GetComponent<Transformable>().Transform.FindAllInChildren<T>());

    /// <summary>
    /// Projects two opposite corners of the body and packs them into one vector, so that a single
    /// distance covers both place and size.
    /// </summary>
    private static Vector4 SpanOnScreen(SceneObject body, Camera camera)
    {
        var (near, far) = (body.ToWorld(-Vector3.One), body.ToWorld(Vector3.One));
        var (from, to) = (camera.WorldToScreenPoint(near), camera.WorldToScreenPoint(far));
        return new Vector4(from.X, from.Y, to.X, to.Y);
    }
}
