namespace Valkor.Tests;

/// <summary>
/// As the run sets off from a cover that his arms brush, the officer edges off it, back and to the side he heads for; a
/// cover out of his arms' reach, or a floor, lets him go at once.
/// </summary>
public sealed class SetOffTests : PhysicsTest
{
    [Fact]
    public void HeEdgesOffTheCoverThatHisArmsBrushTowardsWhereHeHeads()
    {
        Floor();
        var cover = Box(new(0f, 0.5f, 0.6f), new(2f, 1f, 0.4f));
        var heading = new Vector3(1f, 0f, 1f);

        var way = StepRound.WayOff(Vector3.Zero, heading);
        Assert.NotNull(way);
        Assert.True(way.Value.Z < 0f && way.Value.X > 0f, $"edges {way} off a cover in front, heading right");
        Assert.False(Physics.CheckSphere(new Vector3(0f, 0.6f, 0f) + way.Value * 0.1f, 0.45f, LayerMask.All));

        cover.Transform.Position = new(0f, 0.5f, 1.5f);
        Assert.Null(StepRound.WayOff(Vector3.Zero, heading));
    }
}
