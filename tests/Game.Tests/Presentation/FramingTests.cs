/*
 * Checks that the camera shows the whole board between the interface elements and moves without
 * leaving traces. Positions are compared in screen pixels through WorldToScreenPoint, and the
 * camera's orthographic size is compared with the stored snapshots. Waiting for the camera
 * matters: a board measured during a glide would give passing numbers. AssertFitsWithACubeLifted
 * serves a board before and after it gains a column.
 */
namespace Game.Tests;

public sealed class FramingTests
{
    // The space between the boosters and the targets, in pixels from the bottom of the reference screen.
    private const float Floor = 270;
    private const float Ceiling = 1520;

    [Theory]
    [InlineData(2, 5)]
    [InlineData(3, 5)]
    [InlineData(4, 6)]
    [InlineData(5, 7)]
    [InlineData(6, 8)]
    public void The_tallest_board_fits_its_space_and_takes_taps_all_over_it(int columns, int rows)
    {
        var column = string.Join(' ', Enumerable.Repeat(2, rows));
        using var game = GameRun.WithLevel([.. Enumerable.Repeat(column, columns)]);
        AssertFitsWithACubeLifted(game);

        game.Use(game.Hud.ExtraColumn);
        // The snapshot type returns to None when the glide is over; only then is the new framing
        // final.
        game.WaitUntil(() => CameraOf(game).CurrentSnapshotType == CameraSnapshotType.None);
        AssertFitsWithACubeLifted(game);
    }

    [Fact]
    public void The_camera_glides_to_a_snapshot_unless_another_is_asked_for_at_once()
    {
        using var game = GameRun.WithLevel(["2", "2"]);
        var (camera, snapshots) = (game.RuntimeData.MainCamera, Shared<CameraData>.Get().Snapshots);
        var narrow = snapshots[CameraSnapshotType.GameplayFrom2To3Columns];
        var wide = snapshots[CameraSnapshotType.Gameplay6AndMoreColumns];
        Assert.Equal(narrow.FieldOfView, camera.OrthographicSize);

        game.World.NewEntity(new ChangeCameraSnapshotRequest { SnapshotType = wide.Type });
        game.Frames(3);
        // After three frames the size must lie strictly between the two snapshots, which rules out
        // both a jump and a camera that has not started.
        Assert.InRange(camera.OrthographicSize, narrow.FieldOfView + 0.1f, wide.FieldOfView - 0.1f);

        game.World.NewEntity(new ChangeCameraSnapshotRequest { SnapshotType = narrow.Type, IsImmediately = true });
        // The immediate change arrives while the first glide is running. Five frames later the
        // size must still be exact, so that glide may not carry on.
        game.Frames(5);
        Assert.Equal(narrow.FieldOfView, camera.OrthographicSize);
    }

    [Fact]
    public void Overlapping_shakes_leave_the_camera_where_it_stood()
    {
        using var game = GameRun.WithLevel(["2", "2"]);
        var camera = game.RuntimeData.MainCamera.Owner;
        var home = camera.Position;
        // The second shake begins while the first has the camera displaced. If it took that place
        // for home, the camera would end up off its mark.
        for (var i = 0; i < 2; i++)
        {
            game.World.NewEntity(new CameraShakeRequest());
            game.Frames(2);
            Assert.NotEqual(home, camera.Position);
        }

        game.WaitUntil(() => game.Count<CameraShake>() == 0);
        Assert.Equal(home, camera.Position);
    }

    private static CameraSettings CameraOf(GameRun game) =>
        game.World.GetFilter<Query<CameraSettings>>().First().GetComponent<CameraSettings>();

    private static void AssertFitsWithACubeLifted(GameRun game)
    {
        var camera = game.RuntimeData.MainCamera;
        game.Tap(0);
        game.Wait(0.5f);
        // Measured with the cube raised, since that is when the board reaches highest. Every mesh
        // vertex is checked, not only the centres.
        foreach (var solid in Shared<SceneData>.Get().ColumnsRoot.FindAllInChildren<MeshRenderer>())
        {
            var seen = Array.ConvertAll(solid.Mesh.Vertices, v => camera.WorldToScreenPoint(solid.Owner.ToWorld(v)));
            Assert.All(seen, point => Assert.InRange(point.X, 0, 1080));
            Assert.All(seen, point => Assert.InRange(point.Y, Floor, Ceiling));
        }

        // Puts the cube down again, so that the clicks below start with nothing selected.
        game.Tap(0);
        game.Wait(0.5f);

        // Just to either side of the line between two columns, just above the boosters and at the very top.
        var seam = (game.ScreenPointOfColumn(0).X + game.ScreenPointOfColumn(1).X) / 2;
        foreach (var (x, y, column) in new[] { (seam - 1, Floor + 20, 0), (seam + 1, Ceiling - 1, 1) })
        {
            game.Click(new Vector2(x, y));
            game.WaitForInput();
            Assert.Equal(column, game.Gameplay.SelectedCellsColumnIndex);
            // Tapping the chosen column again drops its cube; otherwise the next click would be
            // taken as a move.
            game.Tap(column);
        }
    }
}
