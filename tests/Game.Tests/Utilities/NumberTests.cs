/*
 * Checks the number and geometry helpers against values worked out by hand: big numbers, ranges,
 * rounding, segments and mesh volume. The tests share nothing and can run in any order.
 */
using Plane = GameLibrary.MathHelper;

namespace Game.Tests.Utilities;

public sealed class NumberTests
{
    [Fact]
    public void Big_numbers_add_and_compare_across_exponents_and_signs()
    {
        // 2e500 is far beyond what a double can hold.
        var huge = new BigDouble(2, 500);

        Assert.Equal(1234.5, ((BigDouble)1200 + 34.5).ToDouble());
        Assert.Equal(huge, huge + 1);
        // 4e1000 times 3 is 12e1000, which must equal the normalised 1.2e1001.
        Assert.Equal(new BigDouble(1.2, 1001), huge * huge * 3);
        Assert.Equal([-huge, -3, 0, 0.02, 10, huge], new BigDouble[] { 10, huge, 0, -3, 0.02, -huge }.Order());
    }

    [Fact]
    public void Ranges_clamp_and_round_down_and_leave_out_their_last_whole_number()
    {
        using var stage = new EmptyStage();
        var range = new MinMaxInt(1, 3);

        // A hundred draws make it practically certain that both 1 and 2 turn up; a 3 would fail
        // the test.
        Assert.Equal([1, 2], Enumerable.Range(0, 100).Select(_ => range.Random).Distinct().Order());
        // Between 1 and 3, 0.4 gives 1.8 and so 1, while 2 is clamped to the end. Lerp can
        // therefore return the 3 that Random leaves out.
        Assert.Equal((1, 2, 3), (range.Lerp(0.4f), range.Lerp(0.5f), range.Lerp(2)));
        // Halfway is -2.5, which goes down to -3 and not towards zero.
        Assert.Equal(-3, new MinMaxIntCurveValue(-5, 0, 0, Curve.Linear).Lerp(0.5f));
    }

    [Fact]
    public void Halves_round_to_even_and_sizes_up_to_a_power_of_two()
    {
        Assert.Equal(new Vector3(0.12f, 2.5f, -2.5f), new Vector3(0.125f, 2.5f, -2.5f).Round(2));
        Assert.Equal(new Vector3(2, 4, -2), new Vector3(2.5f, 3.5f, -2.5f).Round(0));
        // Sizes 0 and 1 also give 2, the smallest result here.
        Assert.Equal([2, 2, 2, 4, 4, 8], Enumerable.Range(0, 6).Select(MathHelper.GetPowerOfTwoSize));
    }

    [Theory]
    [InlineData(-1, 3, true)]
    [InlineData(0, 3, true)]
    [InlineData(1, 3, false)]
    [InlineData(-3, -1, false)]
    public void Segments_meet_only_between_their_ends_though_their_lines_always_do(float from, float to, bool isMet)
    {
        // The upright segment stands at x = 1, so the lines cross at (1, 0). The segments meet
        // only if from <= 0 <= to, and touching with an end counts.
        Vector2 left = new(0, 0), right = new(4, 0), bottom = new(1, from), top = new(1, to);

        Assert.Equal(isMet ? Vector2.UnitX : null, Plane.GetSegmentIntersectionPoint(left, right, bottom, top));
        Assert.Equal(Vector2.UnitX, Plane.FindIntersectionPoint(left, right, bottom, top));
        // This second line is parallel to the first, so there is no point to find.
        Assert.Null(Plane.FindIntersectionPoint(left, right, top, top + right));
    }

    [Fact]
    public void The_nearest_point_of_a_segment_may_be_its_end()
    {
        Vector3 near = new(1, 0, 0), far = new(1, 0, 4), beside = new(3, 0, 2), beyond = new(4, 0, 8);

        Assert.Equal(new Vector3(1, 0, 2), MathHelper.GetClosestPointOnLine(beside, near, far));
        Assert.Equal(far, MathHelper.GetClosestPointOnLine(beyond, near, far));
        Assert.Equal(2, MathHelper.GetDistanceFromPointToZLine(beside, near, far, out _));
        // The nearest point is the end at z = 4, so the way there is (-3, 0, -4), of length 5.
        Assert.Equal((5, far - beyond), (MathHelper.GetDistanceFromPointToZLine(beyond, near, far, out var way), way));
    }

    [Fact]
    public void A_mesh_has_its_volume_wherever_it_stands()
    {
        // A corner with legs 3, 2 and 1 has volume 3 * 2 * 1 / 6 = 1. It stands away from the
        // origin so that a dependence on position would show.
        Vector3[] corners = [new(5, 5, 5), new(8, 5, 5), new(5, 7, 5), new(5, 5, 6)];

        Assert.Equal(1, new Mesh(corners, corners, [0, 2, 1, 0, 1, 3, 0, 3, 2, 1, 2, 3]).Volume(), tolerance: 1e-4);
    }
}
