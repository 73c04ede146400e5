using Valkor.Content.Art;
using Valkor.Playtest;

namespace Valkor.Tests;

/// <summary>The level command's watch of the dead tells hips gone down through a floor from hips that fell past its edge.</summary>
public sealed class FallThroughFloorsTests : FightTest
{
    private static readonly LayerMask Ground = LayerMask.Of(Layers.Default, Layers.Prop);

    [Theory]
    [InlineData(0f, -1f, true, 1.0f)] // Down through the street, and on under it.
    [InlineData(0f, -0.1f, false, 0.1f)] // Into its surface only: lying in it, not through it.
    [InlineData(40f, -60f, false, 0f)] // Past the street's side, over nothing, as off a roof.
    public void HipsThatGoDownThroughTheTopOfAFloorAreToldFromHipsThatFallPastItsEdge(
        float x, float to, bool isThrough, float depth)
    {
        Enter("enemies: [{ kind: pistol, at: [3, 25], senses: [] }]");
        var fall = new FallThroughFloors(Ground);
        var reports = new List<string>();
        for (var y = 1f; y >= to; y -= 0.05f)
        {
            reports.AddRange(fall.Follow(new Vector3(x, y, 16)) is { } report ? [report] : []);
        }

        reports.AddRange(fall.Follow(new Vector3(x, to, 16)) is { } last ? [last] : []);
        Assert.Equal(isThrough ? 1 : 0, reports.Count);
        Assert.Equal(depth, fall.Depth, 0.03f);
        Assert.All(reports, report => Assert.Contains("m under it", report, StringComparison.Ordinal));
    }

    [Fact]
    public void HipsThatComeBackOutOfTheFloorAreInNoneAndABodyThatFallsOntoItIsNotSeenThroughIt()
    {
        Enter("enemies: [{ kind: pistol, at: [3, 25], senses: [] }, { kind: pistol, name: fallen, at: [0, 12], senses: [] }]");
        var bounced = new FallThroughFloors(Ground);
        foreach (var y in (ReadOnlySpan<float>)[0.3f, -0.2f, 0.3f])
        {
            Assert.Null(bounced.Follow(new Vector3(0, y, 16)));
        }

        Assert.Equal(0f, bounced.Depth);

        var fall = new FallThroughFloors(Ground);
        var hips = The<Transform>("fallen").Named("rig:Hips");
        The<NPCDeath>("fallen").ForceRagdoll = true;
        Shoot("fallen", "rig:Spine1", 999);
        for (var frame = 0; frame < 240; frame++)
        {
            Assert.Null(fall.Follow(hips.Position));
            Step(1);
        }

        Assert.InRange(hips.Position.Y, 0.05f, 0.4f);
        Assert.Equal(0f, fall.Depth);
    }
}
