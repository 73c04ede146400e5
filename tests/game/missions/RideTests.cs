/*
 * Plays the campaign's car chase and its two helicopter levels a frame at a time, and checks
 * positions, views and health between frames. Each test starts with Enter, which prepares the
 * stored progress, boots the game and waits for the mission to start. From there a test lets time
 * pass until a condition holds. Several of these conditions also act or measure at each check, so
 * they are part of the test and not mere waiting.
 */
using Valkor.Playtest;

namespace Valkor.Tests;

/// <summary>The chase and the helicopter rides, in the campaign's own levels.</summary>
public sealed class RideTests : GameTest
{
    private const int ChaseLevel = 9, TowerLevel = 14, FlightLevel = 16;

    /// <summary>
    /// Read afresh at each use, so it follows him as the vehicle carries him along.
    /// </summary>
    private static Vector3 Feet => Player.Instance.Transform.Position;

    [Fact]
    public void ACarFlipsWhenItsWheelIsShotAndCrashesWhenItsRidersAreDead()
    {
        Enter(ChaseLevel);
        Run(3f);
        var (first, second) = (EnemyCarController.ActiveCars[0], EnemyCarController.ActiveCars[1]);
        // Rounding allows about half a metre of sway. The order counts too: the first car is the
        // one at -2, the second the one at 2.
        Assert.Equal([-2f, 2f], [MathF.Round(first.Transform.Position.X), MathF.Round(second.Transform.Position.X)]);

        var wheel = first.Transform.Named("Wheel FR");
        Input.Source.Press(Playtest.Sight.PressablePlace("Fire")!.Value);
        // The condition aims again at each check, because the wheel moves with the car while the
        // fire button stays held.
        RunUntil(() =>
        {
            PlayerParts.Get<CameraLook>().LookAtPos(wheel.Position);
            return first.IsCarDestroy;
        });
        Input.Source.Release();
        // Health is left, so it was the wheel that wrecked the car and not the damage dealt to its
        // body.
        Assert.True(first.Health.CurrentHealth > 0);
        // Below -0.9, the car's roof points within about 26 degrees of straight down.
        RunUntil(() => first.Transform.Up.Y < -0.9f, timeout: 1.5f);
        Assert.All(first.NpcArray, rider => Assert.True(rider.IsDead));
        Assert.DoesNotContain(second.NpcArray, rider => rider.IsDead);

        // Nothing is shot at the second car here: the death of its riders alone must make it
        // swerve from about 2 to beyond 6, and explode.
        second.NpcArray.ForEach(rider => rider.ForceKill());
        RunUntil(() => second.m_ExplosionBehaviour.IsAlreadyExploded, timeout: 2f);
        Assert.InRange(second.Transform.Position.X, 6f, 7.5f);
    }

    [Fact]
    public void TheRoadGoesOnAndWreckedCarsAreReplacedUntilNoneAreLeft()
    {
        Enter(ChaseLevel);
        var room = Room.CurrentRoom!;
        // Inactive cars are counted too, as those still to join the chase may be switched off.
        var cars = Scenes.FindAll<EnemyCarController>(includeInactive: true);
        // Each round wrecks a pair, so six cars would take three rounds. With an odd number, the
        // last round would wait in vain for a second car.
        for (var left = cars.Count; left > 0; left -= 2)
        {
            RunUntil(() => EnemyCarController.ActiveCars.Count == 2, timeout: 15f);
            Run(7f);
            Assert.Equal(2, EnemyCarController.ActiveCars.Count);
            // Loops over a copy, since wrecking a car can take it out of ActiveCars, and a list
            // must not change while it is enumerated.
            foreach (var car in EnemyCarController.ActiveCars.ToList())
            {
                Assert.InRange(Feet.Z - car.Transform.Position.Z, 10f, 22f);
                // The ray starts a metre above the car's origin and ends a metre below it, so it
                // fails where the road has run out.
                Assert.True(Physics.Raycast(car.Transform.Position + Vector3.Up, Vector3.Down, 2f, LayerMask.Of(Layers.Default)));
                car.Health.DealDamage(car.Health.MaxHealth, Health.DamageType.Bullet);
            }
        }

        RunUntil(() => room.IsCompleted, timeout: 4f);
    }

    /// <summary>The longest frames must not carry it past the metre in which it counts as arrived.</summary>
    [Theory]
    [InlineData(TowerLevel, 60, 8f)]
    [InlineData(TowerLevel, 10, 8f)]
    [InlineData(FlightLevel, 60, 16f)]
    [InlineData(FlightLevel, 10, 16f)]
    public void TheHelicopterReachesEachRoomAndStaysWithItInView(int level, int framesASecond, float secondsALeg)
    {
        Enter(level);
        // The rooms must be visited in the ordinal order of their names, in which a 10 would come
        // before a 2.
        foreach (var room in Scenes.FindAll<Room>().OrderBy(room => room.Name, StringComparer.Ordinal))
        {
            Fly(secondsALeg);
            // Looks on arrival and again three and six seconds later, so a helicopter that only
            // passes through the room fails.
            for (var look = 0; look < 3; look++)
            {
                Assert.Same(room, Room.CurrentRoom);
                Assert.InRange(Vector3.Distance(Feet, room.Transform.Position), 0f, 3f);
                Assert.InRange(Vector3.Angle(Player.Instance.Transform.Forward, room.Transform.Forward), 0f, 20f);
                Assert.Same(PlayerParts.Body.GetVCameraWorld().Object, NearestViewpoint());
                Fly(3f);
            }

            room.KillAllEnemies();
        }

        // Steps the runtime itself to set the frame's length: eight seconds are 480 frames at 60 a
        // second, but 80 frames of a tenth of a second at 10.
        void Fly(float seconds)
        {
            for (var frame = 0; frame < seconds * framesASecond; frame++)
            {
                Runtime.Step(1f / framesASecond);
            }
        }
    }

    /// <summary>
    /// On the way from room to room the view must take in the city past the tower's corner, not only the glass close by:
    /// rays across the picture are counted that meet no scenery within a distance that the tower's far side lies beyond.
    /// </summary>
    [Fact]
    public void OnTheWayRoundTheTowerTheViewLooksPastIt()
    {
        const float Near = 35f, SettleSeconds = 1.5f;
        Enter(TowerLevel);
        var rooms = Scenes.FindAll<Room>().OrderBy(room => room.Name, StringComparer.Ordinal).ToList();
        var camera = CameraController.Instance.Camera;
        var scenery = LayerMask.Of(Layers.Default, Layers.Prop);
        // Pairs each room with the one after it: three rooms give two legs, and the last room
        // starts none.
        foreach (var (room, next) in rooms.Zip(rooms.Skip(1)))
        {
            RunUntil(() => Room.CurrentRoom == room, timeout: 20f);
            Run(2f);
            room.KillAllEnemies();
            RunUntil(() => room.IsCompleted);
            Run(SettleSeconds);
            // Starts at the largest share there can be, so the first measurement replaces it and
            // the worst moment of the leg remains.
            var least = 1f;
            RunUntil(
                () =>
                {
                    least = MathF.Min(least, OpenShare());
                    return Room.CurrentRoom == next;
                },
                timeout: 20f);
            Assert.True(least >= 0.25f, $"on the way to {next.Name}, only {least:P0} of the view looks past the tower");
        }

        float OpenShare()
        {
            var (open, all) = (0, 0);
            // Nine columns by eight rows make 72 rays, of which 18 must be open to reach a
            // quarter. The limits lie half a step past the last value, so rounding in the sums
            // cannot add or drop a row.
            for (var x = 0.1f; x < 0.95f; x += 0.1f)
            {
                for (var y = 0.2f; y < 0.95f; y += 0.1f, all++)
                {
                    open += Physics.Raycast(camera.ViewportPointToRay(new Vector2(x, y)), out _, Near, scenery) ? 0 : 1;
                }
            }

            return (float)open / all;
        }
    }

    /// <summary>
    /// The view that follows him must not move into his eyes through the cabin's door as it shuts, and the first-person
    /// arms must not be drawn over the shot from the pad.
    /// </summary>
    [Fact]
    public void TheOfficerIsSeenBoardingFromOutsideTheCabin()
    {
        Enter(FlightLevel);
        var helicopter = Scenes.Find<CallPlayerToHelicopter>()!.Transform;
        var arms = PlayerParts.Body.GetCameraDepth().Object;
        var pad = Scenes.FindAll<VirtualCamera>(includeInactive: true).Single(camera => camera.Name == "Outside Camera");
        var wasFilmedFromThePad = false;
        RunUntil(
            () =>
            {
                // Once the shot from the pad is over, the view belongs in the cabin, so the wait
                // must end before the check below.
                if (wasFilmedFromThePad && !pad.Object.ActiveInHierarchy)
                {
                    return true;
                }

                // In the helicopter's own space the cabin is a fixed box, however the helicopter
                // stands: X from -1.45 to 1.15, Z within 1.3 of the middle.
                var eye = helicopter.InverseTransformPoint(CameraController.Instance.Transform.Position);
                Assert.False(
                    MathF.Abs(eye.X + 0.15f) < 1.3f && MathF.Abs(eye.Z) < 1.3f && eye.Y is > -0.6f and < 2.8f,
                    $"the picture is taken from {eye}, inside the cabin");
                // An active pad camera is not enough: the picture counts as its own only once it
                // is taken from within 0.1 of it.
                var isFromThePad = pad.Object.ActiveInHierarchy
                    && Vector3.Distance(pad.Transform.Position, CameraController.Instance.Transform.Position) < 0.1f;
                Assert.False(isFromThePad && arms.ActiveSelf, "the arms are drawn over the shot from the pad");
                wasFilmedFromThePad |= isFromThePad;
                return false;
            },
            timeout: 20f);

        Assert.Same(PlayerParts.Body.GetVCameraWorld().Object, NearestViewpoint());
        Assert.True(arms.ActiveSelf);
    }

    [Theory]
    [InlineData(ChaseLevel)]
    [InlineData(TowerLevel)]
    [InlineData(FlightLevel)]
    public void AFallenPlayerIsRevivedAboardOrRetries(int level)
    {
        Preferences.SetInt("Tickets_save_data", 1);
        Enter(level);
        RunUntil(() => Room.CurrentRoom != null, timeout: 20f);
        Run(4f);
        // Relative to what carries him, so the distance travelled in the meantime does not count.
        var seat = Player.Instance.Transform.LocalPosition;

        Player.Instance.KillPlayer();
        Tap("Revive");
        // Waits for the fire button as well, because the press below needs a place to press.
        RunUntil(() => !Player.Instance.IsDead && Playtest.Sight.PressablePlace("Fire") is not null);
        Run(1f);
        AssertNear(seat, Player.Instance.Transform.LocalPosition, tolerance: 0.05f);
        var rounds = PlayerParts.Gun!.GetAmmunitionCurrent();
        Input.Source.Press(Playtest.Sight.PressablePlace("Fire")!.Value);
        RunUntil(() => PlayerParts.Gun.GetAmmunitionCurrent() < rounds, timeout: 2f);
        Input.Source.Release();

        Player.Instance.KillPlayer();
        Tap("Retry");
        // Either the level is gone or an advert comes first; both show that the retry was taken.
        RunUntil(() => LevelController.Instance == null || Playtest.Sight.Shows("Close advert"));
    }

    /// <summary>
    /// Tells which virtual camera the picture comes from by its distance to the real one. At least
    /// one must be active.
    /// </summary>
    private static SceneObject NearestViewpoint() => Scenes.FindAll<VirtualCamera>()
        .MinBy(camera => Vector3.Distance(camera.Transform.Position, CameraController.Instance.Transform.Position))!.Object;

    /// <summary>
    /// The level and the leaderboard's flag are stored before the boot, so the game starts with
    /// them in place.
    /// </summary>
    private void Enter(int level)
    {
        Career.Assume(level);
        Stored.SetFlag("leaderboard_shown", true);
        Boot();
        PlayLevel(level);
        RunUntil(() => LevelController.Instance.IsMissionStarted);
        Step(2);
    }
}
