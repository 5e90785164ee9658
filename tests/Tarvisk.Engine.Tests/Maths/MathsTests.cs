/*
 * Checks the maths types by fixed examples and by random sampling. Coordinate feeds Vector, and
 * Vector feeds both sampled tests, so awkward inputs such as zero or opposite vectors turn up
 * often. The sampled results are judged by their effect: rotations are applied and compared with
 * the direction they should reach, and segment distances with a brute-force search.
 */
using CsCheck;

namespace Tarvisk.Engine.Tests;

public class MathsTests
{
    // Zeros and exact opposites are where the NaNs come from, so draw them often.
    static readonly Gen<float> Coordinate = Gen.OneOf(
        Gen.Int[0, 4].Select(i => new[] { 0, 0, 1, -1, 1e-7f }[i]),
        Gen.Float[-50, 50]
    );
    static readonly Gen<Vector3> Vector = Gen.Select(Coordinate, Coordinate, Coordinate, (x, y, z) =>
        new Vector3(x, y, z)
    );

    [Fact]
    public void The_world_is_left_handed_and_euler_angles_apply_z_then_x_then_y()
    {
        Assert.Equal(Vector3.Right, Vector3.Cross(Vector3.Up, Vector3.Forward));
        Assert.True(Quaternion.AngleAxis(90, Vector3.Up) * Vector3.Forward == Vector3.Right);
        // The rightmost factor acts first, so the turn about z comes before those about x and y.
        var turn =
            Quaternion.AngleAxis(-70, Vector3.Up)
            * Quaternion.AngleAxis(20, Vector3.Right)
            * Quaternion.AngleAxis(45, Vector3.Forward);
        Assert.True(turn == Quaternion.Euler(20, -70, 45));
        // Angles are read back within 0 to 360, so -70 returns as 290.
        Assert.True(Vector3.Distance(new Vector3(20, 290, 45), turn.EulerAngles) < 0.01f);
    }

    [Fact]
    public void Rotations_reach_their_direction_and_nothing_is_NaN() =>
        Gen.Select(Vector, Vector)
            .Sample(
                (a, b) =>
                {
                    var (look, fromTo) = (Quaternion.LookRotation(a, b), Quaternion.FromTo(a, b));
                    // NaN or infinity in one term survives the addition, so a single check on the
                    // sum covers all five results.
                    Assert.True(
                        (
                            look * Vector3.One
                            + fromTo * Vector3.One
                            + look.EulerAngles
                            + Vector3.Slerp(a, b, 0.5f)
                            + Vector3.ProjectOnPlane(a, b)
                        ).IsFinite
                    );
                    // Vectors this short, zero among them, have no direction worth comparing; for
                    // them staying finite is enough.
                    if (a.Length < 0.01f || b.Length < 0.01f)
                        return;
                    Assert.True(Vector3.Angle(look * Vector3.Forward, a) < 1);
                    Assert.True(Vector3.Angle(fromTo * a, b) < 1);
                    Assert.True(Quaternion.Angle(look, Quaternion.Euler(look.EulerAngles)) < 1);
                },
                iter: 5000
            );

    /// <summary>
    /// Halfway between (1, 2) and (2, 8) the value is 5; before and after the points the end values
    /// 2 and 8 hold.
    /// </summary>
    [Theory]
    [InlineData(float.NegativeInfinity, 2)]
    [InlineData(1.5f, 5)]
    [InlineData(float.PositiveInfinity, 8)]
    public void A_curve_holds_its_ends(float time, float value) =>
        Assert.Equal(value, Curve.Through((1, 2), (2, 8)).Evaluate(time), 1e-4f);

    [Fact]
    public void The_distance_between_segments_is_the_least_of_any_two_of_their_points() =>
        Gen.Select(Vector, Vector, Vector, Vector)
            .Sample(
                (a, b, c, d) =>
                {
                    // Degenerate, parallel and crossing pieces all come out of the coordinates above.
                    var exact = new Segment(a, b).DistanceTo(new Segment(c, d));
                    var sampled = float.MaxValue;
                    for (var i = 0; i <= 40; i++)
                    for (var j = 0; j <= 40; j++)
                        sampled = MathF.Min(
                            sampled,
                            Vector3.Distance(Vector3.Lerp(a, b, i / 40f), Vector3.Lerp(c, d, j / 40f))
                        );
                    var step = ((b - a).Length + (d - c).Length) / 40;
                    // Samples can't come closer than the true distance, hence the upper bound. The
                    // nearest ones lie at most half a spacing from the closest points on either
                    // segment, so they overshoot by less than step: two segments of length 20 give
                    // a step of 1.
                    Assert.InRange(exact, sampled - step - 1e-3f, sampled + 1e-3f);
                },
                iter: 300
            );
}
