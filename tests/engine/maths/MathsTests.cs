/*
 * Pins the conventions of the maths types by comparing computed values with ones worked out by
 * hand. Rotations, damping, noise, curves and box crossing are covered in turn, and the tests
 * share no state. AssertNear allows a small tolerance where rounding is expected, while
 * Assert.Equal without one demands the exact value.
 */
namespace Valkor.Tests;

public sealed class MathsTests : EngineTest
{
    /// <summary>
    /// At pitch 90, yaw and roll turn about the same axis, so the last row can read back only with
    /// the whole turn counted as yaw.
    /// </summary>
    [Theory]
    [InlineData(10f, 200f, 30f)]
    [InlineData(350f, 95f, 0f)]
    [InlineData(0f, 359f, 270f)]
    [InlineData(90f, 40f, 0f)]
    public void EulerAnglesReadBackWithYawOverTheFullCircle(float pitch, float yaw, float roll) =>
        AssertNear(new Vector3(pitch, yaw, roll), Quaternion.Euler(pitch, yaw, roll).EulerAngles, 0.05f);

    [Fact]
    public void TheAxesAreLeftHanded()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0f, 90f, 0f) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90f, 0f, 0f) * Vector3.Forward);
        // Up is negative pitch, so 45 degrees up and to the left reads as 315 and 270.
        AssertNear(new Vector3(315f, 270f, 0f), Quaternion.LookRotation(new Vector3(-1f, 1f, 0f)).EulerAngles);
        Assert.Equal(90f, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 3);
    }

    [Fact]
    public void DegenerateInputGivesNoNaN()
    {
        var velocity = 0f;
        Assert.Equal(1f, Maths.SmoothDamp(1f, 5f, ref velocity, 0.2f, 0f));
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        AssertNear(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        // Opposite directions leave the turning axis open, so just the direction reached is
        // checked.
        AssertNear(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, -Vector3.One));
        Assert.Equal(Noise.Sample(-0.001f, -3.3f), Noise.Sample(0.001f, -3.3f), 0.01f);
    }

    [Fact]
    public void CurvesInterpolateStepAndHoldTheirEnds()
    {
        // Halfway from 4 down to 0 gives 2 at 2.5; -1 and 9 lie outside the keys and take the end
        // values.
        var line = Curve.Linear((0f, 0f), (2f, 4f), (3f, 0f));
        Assert.Equal([0f, 1f, 2f, 0f], new[] { -1f, 0.5f, 2.5f, 9f }.Select(line.Evaluate));
        Assert.Equal([1f, 5f], new[] { 0.99f, 1f }.Select(Curve.Stepped((0f, 1f), (1f, 5f)).Evaluate));
        Assert.Equal(0f, Curve.Empty.Evaluate(0.5f));
    }

    [Theory]
    [InlineData(-2f, 0.5f, 0.5f, 1f, 0f, 0f, 0f, 10f, true)] // straight through
    [InlineData(-2f, 0.5f, 0.5f, 1f, 0f, 0f, 0f, 1.5f, false)] // stops short of it
    [InlineData(-2f, 0.5f, 0.5f, 1f, 0f, 0f, 3.5f, 10f, false)] // starts past it
    [InlineData(-2f, 1.5f, 0.5f, 1f, 0f, 0f, 0f, 10f, false)] // parallel, beside it
    [InlineData(-2f, -0.5f, 0.5f, 1f, 1f, 0f, 0f, 10f, false)] // slanted, past its corner
    [InlineData(-1f, -1f, 0.5f, 1f, 1f, 0f, 0f, 10f, true)] // slanted, through its corner
    public void ALineCrossesABoxOnlyBetweenItsEnds(
        float x, float y, float z, float dx, float dy, float dz, float from, float to, bool crossed)
    {
        // The box spans 0 to 1 on each axis. The first ray is inside it from 2 to 3, so ranges
        // ending at 1.5 or starting at 3.5 miss.
        var box = new Bounds(Vector3.Zero, Vector3.One);
        Assert.Equal(crossed, box.IsCrossed(new Vector3(x, y, z), new Vector3(dx, dy, dz), from, to));
    }
}
