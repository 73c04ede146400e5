/*
 * Checks rays, sphere casts and overlaps against box and capsule colliders placed by the
 * PhysicsTest helpers. The queries run straight after the objects are placed or changed, with no
 * step between, so they have to read the transforms as they stand.
 */
namespace Valkor.Tests;

public sealed class QueryTests : PhysicsTest
{
    [Fact]
    public void RaysSeeTransformsAsTheyAreNow()
    {
        var box = Box(new(0, 0, 10), new(2, 1, 1));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit, 100, LayerMask.All));
        AssertNear(new(0, 0, 9.5f), hit.Point);

        // Doubling the parent moves the centre to z = 20, and the quarter turn points the 2-long
        // side, now 4, along the ray. The near face is at 20 - 2 = 18, just beyond a ray of 17.9.
        box.Transform.Parent!.LocalScale = new Vector3(2);
        box.Transform.LocalEulerAngles = new(0, 90, 0);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out hit, float.PositiveInfinity, LayerMask.All));
        Assert.Equal(18f, hit.Distance, 0.001f);
        AssertNear(Vector3.Back, hit.Normal);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, 17.9f, LayerMask.All));
    }

    [Fact]
    public void CastsPassTheirStartTriggersAndOtherLayers()
    {
        Box(Vector3.Zero, Vector3.One);
        Box(new(0, 0, 2), Vector3.One).IsTrigger = true;
        Box(new(0, 0, 4), Vector3.One).Object.Layer = 3;
        Box(new(0, 0, 6), Vector3.One).Enabled = false;
        // The boxes before it are passed over in turn: one holds the start, then come a trigger, a
        // masked layer and a disabled collider. The arm's surface is at 8 - 0.1 = 7.9 for both
        // radii, since the hit gives the touched point, not the sphere's centre.
        var limb = SceneObject.Create("Limb").Child("Arm", new(0.9f, 0, 8))
            .Add(new CapsuleCollider { Radius = 0.1f, Direction = 0 });
        Box(new(0, 0, 12), Vector3.One);

        foreach (var radius in new[] { 0f, 0.3f })
        {
            Assert.True(Physics.SphereCast(new(0.1f, 0, -0.2f), radius, Vector3.Forward, out var hit, 50, ~LayerMask.Of(3)));
            Assert.Same(limb, hit.Collider);
            AssertNear(new(0.1f, 0, 7.9f), hit.Point);
        }
    }

    [Fact]
    public void RaysFromAnywhereGetTheNormalOfTheFaceTheyHit()
    {
        var box = Box(new(30, 2, 80), new(3, 1, 0.2f), new(10, 40, 0));
        var random = new Random(1);
        for (var i = 0; i < 500; i++)
        {
            // Targets stay 0.01 inside the edges of the face at local z = -0.1. Origins lie
            // between z = -41 and -1, in front of that face.
            var target = box.Transform.TransformPoint(new(Spread(1.49f), Spread(0.49f), -0.1f));
            var origin = box.Transform.TransformPoint(new(Spread(40), Spread(40), -21 + Spread(20)));
            Assert.True(Physics.Raycast(origin, target - origin, out var hit, 100, LayerMask.All));
            AssertNear(target, hit.Point, 0.005f);
            AssertNear(-box.Transform.Forward, hit.Normal, 0.02f);
        }

        float Spread(float reach) => (random.NextSingle() * 2 - 1) * reach;
    }

    [Fact]
    public void AFullOverlapBufferKeepsTheNearest()
    {
        // Four boxes touch the sphere and the one at 9 doesn't, so one of the four must be
        // dropped: the farthest, at 4.
        var boxes = new[] { 4f, 1f, 9f, 3f, 2f }.Select(x => Box(new(x, 0, 0), new Vector3(0.5f))).ToList();
        var found = new Collider[3];
        Assert.Equal(3, Physics.OverlapSphere(Vector3.Zero, 5, found, LayerMask.All));
        Assert.Equal([boxes[1], boxes[4], boxes[3]], found);
        // The box's nearest corner is (9.25, 0.25, 0.25), about 0.433 away, so a radius of 0.4
        // misses it.
        Assert.False(Physics.CheckSphere(new(9.5f, 0.5f, 0.5f), 0.4f, LayerMask.All));
    }
}
