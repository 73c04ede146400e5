/*
 * Checks slow motion, springs and guns apart from a fight. The tests drive time themselves,
 * through Time.Scale and the number of frames run, and the gun test boots the game but enters no
 * level.
 */
using Valkor.Content.Art;

namespace Valkor.Tests;

public sealed class FeelTests : GameTest
{
    [Fact]
    public void SlowMotionTakesOneRequestAtATimeAndWaitsOutAPause()
    {
        SlowTimeController.SlowTime(0.1f, 1f, 0.75f, 0.4f);
        SlowTimeController.SlowTime(0.5f, 0.5f, 9f, 0f);
        Run(0.5f);
        Assert.Equal((0.1f, 0.005f), (Time.Scale, Time.FixedDelta));

        // The three paused seconds must not count. If they did, the slow motion would be over at
        // the next check, though only 0.6 seconds have run unpaused.
        Time.Scale = 0f;
        Run(3f);
        Assert.Equal(0f, Time.Scale);

        Time.Scale = 1f;
        Run(0.1f);
        Assert.Equal(0.1f, Time.Scale);
        Run(0.6f);
        Assert.Equal((1f, 0.02f, false), (Time.Scale, Time.FixedDelta, SlowTimeController.IsActive));
    }

    [Theory]
    [InlineData(0.001f)]
    [InlineData(0.0010001f)]
    [InlineData(0.002f)]
    [InlineData(0.05f)]
    public void ASpringSettlesAtAnyFrameTime(float seconds)
    {
        var spring = new Spring();
        spring.UpdateEndValue(Vector3.One);
        // Scales one frame to last the wanted time, a float step up against rounding in the
        // division.
        Time.Scale = MathF.BitIncrement(seconds / FrameTime);
        Step();

        // ToList makes every Evaluate run in order, where Last could skip to the final one. At
        // 0.05 that is 40 calls, two seconds in all.
        var value = Enumerable.Range(0, (int)(2f / seconds)).Select(_ => spring.Evaluate()).ToList()[^1];

        AssertNear(Vector3.One, value);
    }

    [Fact]
    public void EveryGunWorksOutsideALevelAndShowsOneSightAtATime()
    {
        Boot();
        foreach (var kind in Enum.GetValues<GunKind>())
        {
            var gun = Catalogue.Get<Template>($"guns/{kind}").Instantiate().Require<Weapon>();
            Step();
            gun.Fire(1f);
            gun.EjectCasing();
            // Firing outside a level must cost no round.
            Assert.True(gun.IsFull() && gun.HasAmmunition());

            foreach (var sight in gun.WeaponData.AttachmentCompatibilities.Select(slot => slot.AttachmentData)
                .Where(item => item.Type == AttachmentType.Scope))
            {
                gun.SetTemporaryAttachment(sight);
                Assert.Same(sight, Assert.Single(gun.GetAllInChildren<Scope>()).AttachmentData);
            }
        }
    }
}
