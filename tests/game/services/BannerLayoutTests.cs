/*
 * Plays a level with the banner up, hides the banner, and checks that each control sinks by the
 * banner's height, give or take 1.
 */
using Sight = Valkor.Playtest.Sight;

namespace Valkor.Tests;

public sealed class BannerLayoutTests : GameTest
{
    [Fact]
    public void TheFightsControlsRiseWithTheBannerAndSinkWithoutIt()
    {
        string[] controls = ["Fire", "Grenade", "Medkit"];
        // Without this the banner would not show, and the controls would have nothing to rise
        // above.
        RateMe.SetShowedOnce();
        Boot(levelsCompleted: 2);
        PlayLevel(3);
        RunUntil(() => controls.All(name => Sight.PressablePlace(name) is not null), timeout: 20);
        Run(1);
        var raised = Array.ConvertAll(controls, name => Sight.PressablePlace(name)!.Value.Y);

        AdManager.Instance.HideBannerAd();

        var rises = controls.Zip(raised, (name, y) => y - Sight.PressablePlace(name)!.Value.Y);
        Assert.All(rises, rise => Assert.Equal(Platform.Current.Adverts.BannerHeight, rise, tolerance: 1));
    }
}
