/*
 * Checks gun models by measuring their meshes. The first test builds each kind and compares its
 * vertices with the muzzle and sight markers, then bounds the triangles of the plain copy. The
 * second plays the launcher's empty reload frame by frame and follows the rocket's rearmost point
 * against the mouth of the tube.
 */
using Valkor.Content;
using Valkor.Content.Art;

namespace Valkor.Tests;

public sealed class GunTests : GameTest
{
    public static TheoryData<GunKind> Kinds => [.. Enum.GetValues<GunKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheMuzzleEndsTheBarrelNothingBlocksTheSightsAndTheEnemysCopyIsLight(GunKind kind)
    {
        var gun = Guns.Build(kind);
        // The iron sights are left out because they may rise to the sight line, and the magazine
        // because it is not part of the barrel or body being measured.
        var points = (
            from renderer in gun.Root.GetAllInChildren<MeshRenderer>(includeInactive: true)
            where renderer.Object != gun.IronSights && renderer.Transform != gun.Magazine
            from point in renderer.Mesh!.Positions
            select renderer.Transform.TransformPoint(point)).ToList();

        Assert.Equal(points.Max(point => point.Z), gun.Muzzle.Position.Z, 0.003f);
        Assert.True(points.Max(point => point.Y) < gun.Sight.Position.Y + gun.SightHeight);
        // Three indices make one triangle, so the copy must have between 100 and 1200.
        Assert.InRange(Guns.BuildPlain(kind).Require<MeshRenderer>().Mesh!.Indices.Length / 3, 100, 1200);
    }

    [Fact]
    public void ThroughoutTheLaunchersReloadTheRocketKeepsItsTailInTheTubesMouth()
    {
        var root = Scenes.Active.Add(GunTemplate.Build(GunKind.Kiln).Instantiate());
        var animator = root.Require<Animator>();
        var (magazine, muzzle) = (root.Transform.Named("Magazine"), root.Transform.Named("Muzzle"));
        var rocket = magazine.Object.Require<MeshRenderer>().Mesh!.Positions;
        animator.Play("Reload Empty", 0);
        var (shown, furthest) = (0, float.MinValue);
        for (var frame = 0; frame < 120; frame++)
        {
            Step();
            // A rocket scaled to half its length or less counts as hidden, and its place is
            // ignored.
            if (magazine.LocalScale.Z > 0.5f)
            {
                // The rearmost point of the rocket, along the tube, against its mouth at the muzzle.
                var tail = rocket.Min(point => root.Transform.InverseTransformPoint(magazine.TransformPoint(point)).Z);
                // Negative means inside: a tail at 0.80 with the muzzle at 0.85 gives -0.05. The
                // largest value over the reload is the worst frame.
                furthest = Math.Max(furthest, tail - root.Transform.InverseTransformPoint(muzzle.Position).Z);
                shown++;
            }
        }

        // Without this count a rocket that never appeared would pass the next check unmeasured.
        Assert.True(shown > 30, $"the rocket shows on {shown} frames of the reload");
        Assert.True(furthest < -0.01f, $"its tail comes {furthest * 100:0.0} cm out of the mouth");
    }
}
