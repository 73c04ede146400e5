using Valkor.Content.Art;

namespace Valkor.Tests;

public sealed class GunTests : EngineTest
{
    public static TheoryData<GunKind> Kinds => [.. Enum.GetValues<GunKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheMuzzleEndsTheBarrelNothingBlocksTheSightsAndTheEnemysCopyIsLight(GunKind kind)
    {
        var gun = Guns.Build(kind);
        var points = (
            from renderer in gun.Root.GetAllInChildren<MeshRenderer>(includeInactive: true)
            where renderer.Object != gun.IronSights && renderer.Transform != gun.Magazine
            from point in renderer.Mesh!.Positions
            select renderer.Transform.TransformPoint(point)).ToList();

        Assert.Equal(points.Max(point => point.Z), gun.Muzzle.Position.Z, 0.003f);
        Assert.True(points.Max(point => point.Y) < gun.Sight.Position.Y + gun.SightHeight);
        Assert.InRange(Guns.BuildPlain(kind).Require<MeshRenderer>().Mesh!.Indices.Length / 3, 100, 1200);
    }
}
