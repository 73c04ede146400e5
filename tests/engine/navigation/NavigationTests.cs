/*
 * Walks agents over a level and checks both the routes found and the ground they really cover. The
 * constructor gives each test a surface with a floor; boxes, obstacles and agents are added
 * afterwards, so the ground has to take in scenery that arrives late. Walk steps the world until
 * an agent has no more of its route left than its stopping distance, running an optional check on
 * the way. Several expected numbers rest on two measures: paths keep 0.3 away from walls and
 * edges, and the floor reaches 30 units out from its centre.
 */
namespace Valkor.Tests;

public sealed class NavigationTests : PhysicsTest
{
    private readonly SceneObject _level;
    private readonly NavPath _path = new();

    public NavigationTests()
    {
        _level = SceneObject.Create("Level");
        _level.Add<NavSurface>();
        Floor(_level);
    }

    [Fact]
    public void AnAgentWalksRoundAWallAndStopsShortAsTold()
    {
        // The wall spans x from -2 to 4, so the short way is on the left, round (-2.3, 4.2) and
        // (-2.3, 5.8). That makes 4.79 + 1.6 + 4.79 = 11.18.
        Box(new(1, 0.5f, 5), new(6, 1, 1), default, _level);
        // Placed 0.4 above the floor, the agent must be set down on it before any step has run.
        var agent = Agent(new(0, 0.4f, 0));
        Assert.Equal(0f, agent.Transform.Position.Y, 0.001f);
        agent.StoppingDistance = 0.5f;
        agent.SetDestination(new(0, 0, 10));
        Assert.Equal(11.18f, agent.RemainingDistance, 0.02f);

        // The sphere is a little smaller than the 0.3 clearance and its lowest point is 0.22 above
        // the feet, so it meets walls but not the floor.
        Walk(agent, () => Assert.False(Physics.CheckSphere(Over(agent, 0.5f), 0.28f, LayerMask.All)));
        Assert.Equal(0.5f, Vector3.Distance(new(0, 0, 10), agent.Transform.Position), 0.01f);
        Assert.True(agent.HasPath && agent.Transform.Forward.X > 0.3f);
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(37f, 3.5f)]
    public void ABalconyIsReachedByItsRampAndCanBeWalkedUnder(float yaw, float speed)
    {
        // Turning the whole wing about the origin keeps its lengths, so the second row repeats the
        // layout with nothing lined up with the axes.
        var wing = _level.Child("Wing", default, new(0, yaw, 0));
        Box(new(0, 2.9f, 12), new(12, 0.2f, 4), default, wing);
        // The ramp rises 3 over 6, which gives 26.565 degrees and a length of 6.708. The small
        // offsets sink its centre by half its thickness along the slope's normal, so the upper
        // face itself runs from the floor at z = 4 to the balcony's top at y = 3, z = 10.
        Box(new(5, 1.5f - 0.0894f, 7 + 0.0447f), new(2, 0.2f, 6.708f), new(-26.565f, 0, 0), wing);
        Box(new(2.5f, 0.15f, 2), new(2, 0.3f, 5), default, wing);
        var (under, above) = (wing.Transform.TransformPoint(new(-4, 0, 12)), wing.Transform.TransformPoint(new(-4, 3, 12)));
        Assert.True(Navigation.FindPath(Vector3.Zero, under, _path));
        // The way under the balcony is a straight line, so the slab overhead must not close the
        // ground below it.
        Assert.Equal(under.Length(), _path.Length, 0.01f);

        var agent = Agent(Vector3.Zero);
        agent.Speed = speed;
        // Both goals share x and z and differ by 3 in height, so height alone decides between the
        // ramp and the floor. The second walk starts on the balcony and has to come down again.
        foreach (var goal in new[] { above, under })
        {
            agent.SetDestination(goal);
            Assert.Equal(NavPathStatus.Complete, agent.PathStatus);
            // The ray reaches 0.35 below the feet, enough to allow for the 0.3 kerb while still
            // catching an agent that walks on air.
            Walk(agent, () => Assert.True(Physics.Raycast(Over(agent, 0.1f), Vector3.Down, 0.45f, LayerMask.All)));
            AssertNear(goal, agent.Transform.Position, 0.01f);
        }
    }

    [Fact]
    public void PathsAmongClutterAreClearAndNearlyShortest()
    {
        // A fixed seed gives the same clutter on each run, as long as the order of the draws is
        // kept.
        var random = new Random(3);
        for (var i = 0; i < 150; i++)
        {
            var size = new Vector3(1.5f + Spread(1), 1.5f + Spread(0.5f), 1 + Spread(0.5f));
            // Centres stay within 25 and no box reaches 1.5 from its own, so the starts and goals
            // at z = -28 and 28 are clear.
            Box(new(Spread(25), size.Y / 2, Spread(25)), size, new(0, i % 2 * Spread(90), 0), _level);
        }

        for (var i = 0; i < 300; i++)
        {
            Navigation.FindPath(new(Spread(28), 0, -28), new(Spread(28), 0, 28), _path);
            Assert.Equal(NavPathStatus.Complete, _path.Status);
            // The length is compared with the straight line, not with the true shortest path,
            // hence up to 15 percent of detour. The lower bound just below 1 absorbs rounding.
            Assert.InRange(_path.Length / Vector3.Distance(_path.Corners[0], _path.Corners[^1]), 0.999f, 1.15f);
            foreach (var (from, to) in _path.Corners.Zip(_path.Corners.Skip(1)))
            {
                Assert.False(Physics.SphereCast(
                    from + Vector3.Up * 0.5f, 0.28f, to - from, out _, (to - from).Length(), LayerMask.All));
            }
        }

        float Spread(float reach) => (random.NextSingle() * 2 - 1) * reach;
    }

    [Fact]
    public void AnObstacleCutsThePathShortUntilItIsSwitchedOff()
    {
        var agent = Agent(Vector3.Zero);
        // At 70 wide the gate overhangs the 60 of the floor and leaves no way round.
        var gate = _level.Child("Gate", new(0, 1, 5)).Add(new NavObstacle { Size = new(70, 2, 1) });
        agent.SetDestination(new(0, 0, 10));
        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
        Walk(agent);
        // The near face is at 4.5 and the clearance is 0.3, so the partial path ends at 4.2. From
        // the gate's middle that is 0.8 away, which puts it beyond the 0.7 search below.
        AssertNear(new(0, 0, 4.2f), agent.Transform.Position, 0.01f);
        Assert.False(Navigation.TryNearestPoint(new(0, 0, 5), 0.7f, out _));

        // No new destination is set: the agent has to keep its goal and find the rest of the way
        // when the ground opens.
        gate.Enabled = false;
        Walk(agent);
        AssertNear(new(0, 0, 10), agent.Transform.Position, 0.01f);
    }

    [Fact]
    public void OverlappingObstaclesGiveTheirGroundBackOneByOne()
    {
        var agent = Agent(Vector3.Zero);
        var gate = _level.Child("Gate", new(0, 1, 5)).Add(new NavObstacle { Size = new(70, 2, 1) });
        var car = _level.Child("Car", new(0, 1, 5), new(0, 30, 0)).Add(new NavObstacle { Size = new(2, 2, 4) });
        // This spot is covered by the gate but not by the car.
        Assert.False(Navigation.TryNearestPoint(new(5, 0, 5), 0.7f, out _));

        gate.Enabled = false;
        agent.SetDestination(new(0, 0, 10));
        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);
        // The car still stands here. Ground under both obstacles may open only when the last of
        // them is gone, or the agent would be sent through the car.
        Assert.False(Navigation.TryNearestPoint(new(0, 0, 5), 0.7f, out _));

        car.Enabled = false;
        agent.SetDestination(new(0, 0, 10));
        Assert.Equal(10, agent.RemainingDistance, 0.3f);
    }

    [Fact]
    public void AgentsPassEachOtherAndLeaveAStandingOneInPlace()
    {
        // The three stand on one line, so going straight would run east into both of the others.
        // The 0.55 checked below is just under 0.6, twice the clearance kept from walls.
        var (east, west, standing) = (Agent(new(-6, 0, 0)), Agent(new(6, 0, 0)), Agent(new(3.5f, 0, 0)));
        east.SetDestination(new(7, 0, 0));
        west.SetDestination(new(-7, 0, 0));
        Walk(east, () => Assert.All(new[] { west, standing },
            other => Assert.True(Vector3.Distance(east.Transform.Position, other.Transform.Position) > 0.55f)));
        Walk(west);
        AssertNear(new(-7, 0, 0), west.Transform.Position, 0.01f);
        AssertNear(new(3.5f, 0, 0), standing.Transform.Position);

        east.SetDestination(Vector3.Zero);
        east.Speed = 0;
        Assert.Equal(0, AllocatedOver(10));
        // The standing agent is halfway along this route, yet the length is a plain 7: other
        // agents do not bend the path.
        Assert.Equal(7f, east.RemainingDistance, 0.01f);
        east.Speed = 1;
        Assert.Equal(0, AllocatedOver(180));
    }

    [Fact]
    public void AnAgentSqueezesPastOneThatStandsInADoorway()
    {
        // The doorway is 0.8 wide, from x = -0.4 to 0.4, with an agent standing almost in its
        // middle. Two agents side by side would need more than that, so the walker must be able to
        // press through instead of waiting for ever.
        Box(new(-10.4f, 1, 5), new(20, 2, 2), default, _level);
        Box(new(10.4f, 1, 5), new(20, 2, 2), default, _level);
        Agent(new(0.05f, 0, 4.5f));
        var agent = Agent(new(-3, 0, 3));
        agent.SetDestination(new(0, 0, 9));
        Walk(agent);
        AssertNear(new(0, 0, 9), agent.Transform.Position, 0.01f);
    }

    [Fact]
    public void AnAgentDrivesOnWhenItsSurfaceIsMovedOrSwapped()
    {
        var agent = Agent(Vector3.Zero);
        agent.Speed = 20;
        agent.SetDestination(new(2, 0, 100));
        Run(1);
        var before = agent.Transform.Position;
        // The agent is not a child of the level. Moving the surface must take effect without a
        // step and leave the agent where it was.
        _level.Transform.Position = new(0, 0, 25);
        Assert.True(agent.IsOnMesh);
        AssertNear(before, agent.Transform.Position);
        Walk(agent);
        // The goal lies off the floor, so the agent stops at the edge: 25 for the move plus 30 for
        // the floor, less 0.3.
        AssertNear(new(2, 0, 54.7f), agent.Transform.Position, 0.01f);

        _level.Require<NavSurface>().Enabled = false;
        Step();
        Assert.False(agent.IsOnMesh);
        // The road covers both the spot where the agent was left and its old goal, so it can drive
        // on without being told again.
        SceneObject.Create("Road")
            .Add(new NavSurface { Floors = [[new(-5, 0, 50), new(5, 0, 50), new(5, 0, 200), new(-5, 0, 200)]] });
        Walk(agent);
        AssertNear(new(2, 0, 100), agent.Transform.Position, 0.01f);
    }

    [Fact]
    public void ALevelBuiltAgainFromTheSameSceneryFindsItsGroundAroundItsOwnObstacles()
    {
        var level = _level;
        // Blocks here are 1 deep, which puts the nearest open ground 0.5 + 0.3 = 0.8 from their
        // middle, out of reach of the 0.7 search.
        bool IsWalkable(float x, float z) => Navigation.TryNearestPoint(new(x, 0, z), 0.7f, out _);
        void Level(string name, Vector3? gate = null, Vector3? crate = null)
        {
            // The old level goes first, since its floor would otherwise overlap the new one. The
            // first call removes the level made by the constructor.
            level.DestroyNow();
            level = SceneObject.Create(name);
            level.Add<NavSurface>();
            Floor(level);
            Box(new(1, 0.5f, 12), new(6, 1, 1), default, level);
            if (crate is { } place)
            {
                Box(place, Vector3.One, default, level);
            }

            if (gate is { } at)
            {
                level.Child("Gate", at).Add(new NavObstacle { Size = new(70, 2, 1) });
            }
        }

        Level("Gated", gate: new(0, 1, 5));
        Assert.Equal((false, false), (IsWalkable(0, 5), IsWalkable(1, 12)));
        // Floor and wall match the gated level before. If ground is reused between the two, it
        // must not carry the old gate's hole, while the wall at z = 12 must still count.
        Level("Open");
        Assert.Equal((true, false), (IsWalkable(0, 5), IsWalkable(1, 12)));
        Level("Gated further on", gate: new(0, 1, -5));
        Assert.Equal((true, false), (IsWalkable(0, 5), IsWalkable(0, -5)));
        // The crate is scenery, not an obstacle, so ground taken over unchanged from the earlier
        // levels would be wrong here.
        Level("Crated", crate: new(0, 0.5f, 5));
        Assert.Equal((false, true), (IsWalkable(0, 5), IsWalkable(0, -5)));
    }

    private static NavAgent Agent(Vector3 position) => SceneObject.Create("Walkers").Child("Walker", position).Add<NavAgent>();

    private static Vector3 Over(NavAgent agent, float height) => agent.Transform.Position + Vector3.Up * height;

    private void Walk(NavAgent agent, Action? check = null) => RunUntil(
        () =>
        {
            // The check comes before the test for arrival, so it also covers the position where
            // the agent stops.
            check?.Invoke();
            return agent.RemainingDistance <= agent.StoppingDistance;
        },
        timeout: 90);
}
