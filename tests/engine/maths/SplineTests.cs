/*
 * Checks that a spline is measured by world length: a percent from Project fed back into Evaluate
 * must land on the same spot, whatever the transform or the spacing of the points. Each test
 * builds its own path through the helper at the bottom, which takes points in the path's local
 * space. Positions that come back are in world space.
 */
namespace Valkor.Tests;

public sealed class SplineTests : EngineTest
{
    [Fact]
    public void FractionsAreOfTheLengthInWorldSpaceHoweverThePointsAreSpaced()
    {
        // The doubled point makes a segment of no length and the last one holds 49 of the 50
        // units, so fractions counted by point would be far off. Yaw 90 and scale 2 lay the path
        // along world X from 0 to 100.
        var spline = Through(new(0, 0, 0), new(0, 0, 1), new(0, 0, 1), new(0, 0, 50));
        spline.Transform.SetPose(Vector3.Up, Quaternion.Euler(0, 90, 0));
        spline.Transform.LocalScale = new Vector3(2);
        Assert.Equal(100, spline.Length, 2);
        Assert.Equal(0.3, spline.Project(new Vector3(30, 5, 8)).Percent, 4);
        Assert.Equal(0, spline.Project(new Vector3(-9, 0, 0)).Percent);
        AssertNear(spline.GetPoint(3), spline.EvaluatePosition(1.5));

        var follower = SceneObject.Create("Cart").Add(new SplineFollower { Spline = spline });
        follower.SetPercent(0.5);
        AssertNear(new Vector3(50, 1, 0), follower.Transform.Position);
        AssertNear(Vector3.Right, follower.Transform.Forward);
    }

    [Fact]
    public void ProjectingAndSteppingOnGoesRoundBendsSmoothlyAtASteadySpeed()
    {
        var spline = Through(new(0, 0, 0), new(0, 0, 20), new(4, 1, 23), new(30, 5, 20), new(30, 5, 0));
        Assert.All(spline.Points, point => AssertNear(point, spline.Project(point).Position));
        var at = spline.Evaluate(0);
        for (var step = 0; step < (int)(spline.Length / 0.05f); step++)
        {
            // Each step starts from the projected position, not from a running percent, so a
            // projection that slips to another bend shows up as a wrong distance or a sharp turn.
            var next = spline.Evaluate(spline.Project(at.Position).Percent + 0.05 / spline.Length);
            Assert.Equal(0.05f, Vector3.Distance(at.Position, next.Position), 0.001f);
            Assert.InRange(Vector3.Angle(at.Forward, next.Forward), 0, 2);
            at = next;
        }

        // The cast drops a remainder shorter than one step, under 0.0007 of this path, so 0.998
        // leaves a little room for drift.
        Assert.True(at.Percent > 0.998);
    }

    [Fact]
    public void ItStartsEmptyAndTakesNewPoints()
    {
        var spline = Through();
        spline.Transform.Position = Vector3.One;
        Assert.Equal(Vector3.One, spline.Project(Vector3.Zero).Position);
        // The transform still stands at (1, 1, 1), so its offset has to be taken out of these
        // points.
        spline.SetWorldPoints([Vector3.Zero, Vector3.Right * 4]);
        AssertNear(Vector3.Right, spline.EvaluatePosition(0.25));
    }

    private static Spline Through(params Vector3[] points) => SceneObject.Create("Path").Add(new Spline { Points = points });
}
