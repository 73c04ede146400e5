/*
 * Drives small pieces of the engine and its helpers by hand, from number shortening and seeded
 * chance to panels, swipes and scene changes. The tests that involve time build a few scene
 * objects, change something, advance the clock with Step, Run or RunUntil, and then read the state
 * left behind. Touches go in through Input.Source, with a step after each press, move and release.
 */
using Valkor.Content;
using Direction = Pelkit.Utilities.SwipeEventListeners.Direction;

namespace Valkor.Tests;

public sealed class FrameworkTests : EngineTest
{
    /// <summary>
    /// The first form rounds and the second cuts: 1150 is 1.15K, so 1.2K against 1.1K. Midpoints go
    /// to the even digit, so 1250 gives 1.2K as well. The rounding form has no millions, hence
    /// 1234.6K.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000", "-5000")]
    [InlineData(999, "999", "999")]
    [InlineData(1050, "1K", "1K")]
    [InlineData(1150, "1.2K", "1.1K")]
    [InlineData(1250, "1.2K", "1.2K")]
    [InlineData(999_999, "1000K", "999.9K")]
    [InlineData(1_234_567, "1234.6K", "1.2M")]
    public void NumbersAreShortened(int value, string rounded, string cut) =>
        Assert.Equal((rounded, cut), (Helper.ConvertValueToK(value), Helper.GetRoundUpNumbersAsString(value)));

    [Fact]
    public void ASeedRepeatsItsDrawsAndZeroChanceStillPassesOnceInAHundred()
    {
        static List<bool> Draw()
        {
            // Seeding inside the draw starts each run at the same point of the sequence.
            RandomNumber.SetSeed("003");
            return [.. Enumerable.Range(0, 10_000).Select(_ => RandomNumber.CheckProbability(0f))];
        }

        Assert.Equal(Draw(), Draw());
        // One in a hundred of 10,000 draws is about 100 passes, and the bounds leave 40 either
        // way.
        Assert.InRange(Draw().Count(passed => passed), 60, 140);
    }

    [Fact]
    public void AForcedVibrationPlaysWithoutMovingTheThrottle()
    {
        var haptics = (RecordedHaptics)Platform.Current.Haptics;
        Run(0.2f);
        VibrationController.PlayLightTrigger();
        Step(4);
        VibrationController.PlayMediumTrigger();
        VibrationController.PlayHeavyTrigger(forced: true);
        Assert.Equal(2, haptics.Recorded.Count);
        Step(4);
        // This comes eight steps after the first pulse but four after the forced one. Four were
        // too few for the medium pulse, so it plays only if the forced one did not restart the
        // wait.
        VibrationController.PlayLightTrigger();
        Assert.Equal(3, haptics.Recorded.Count);
    }

    [Fact]
    public void AnExitIsNoticedWhenAnotherColliderEntersInTheSameStep()
    {
        var zone = SceneObject.Create("Zone").Add(new TriggerEventLauncher { m_UseAdvanceCheckForExit = true });
        zone.With(new BoxCollider { IsTrigger = true }).With(new RigidBody { IsKinematic = true });
        var exits = new List<string>();
        zone.TriggerExitEvent += (_, other) => exits.Add(other.Name);
        var first = SceneObject.Create("First").Add<SphereCollider>();
        Run(0.1f);

        // Both changes fall before the next step, so the zone holds one collider before and after,
        // and a bare count would miss the exit.
        first.Enabled = false;
        SceneObject.Create("Second").Add<SphereCollider>();
        Run(0.1f);

        Assert.Equal(["First"], exits);
    }

    [Fact]
    public void APanelWorksWhilePausedAndAShowCancelsItsSlideOut()
    {
        var panel = Kit.Screen("Panel", 0, _ => new UIPanel { m_UseSlideAnimation = true, m_ShowDelay = 0.1f });
        Scenes.Open("Test", panel.Object);
        // With the clock stopped, the delay and the slide finish only if they run on unscaled
        // time.
        Time.Scale = 0f;
        panel.Show();
        Assert.False(panel.IsVisible());
        Run(0.5f);
        Assert.True(panel.m_Panel.Interactable);

        panel.Hide();
        // No step passes between the two calls, so a slide-out left running would still carry the
        // panel to -1080.
        panel.Show();
        Run(0.5f);
        Assert.Equal((true, 0f), (panel.IsVisible(), panel.PanelRect.AnchoredPosition.X));

        panel.Hide();
        Run(0.5f);
        Assert.Equal((false, -1080f), (panel.IsVisible(), panel.PanelRect.AnchoredPosition.X));
    }

    [Theory]
    [InlineData(99, 0, Direction.None)]
    [InlineData(101, 0, Direction.Right)]
    [InlineData(0, -150, Direction.Down)]
    [InlineData(150, 150, Direction.None)]
    [InlineData(-260, 220, Direction.None)]
    [InlineData(-260, -220, Direction.Left)]
    public void ADragOfMoreThanTheLeastLengthIsASwipe(float x, float y, Direction expected)
    {
        var listener =
            SceneObject.Create("Swipes").Add(new SwipeEventListeners { m_DistanceMin = 0.5f, m_FingerUpRequired = true });
        // None also stands for no event at all, so the rows that expect it pass when nothing is
        // raised.
        var heard = Direction.None;
        listener.SwipeEvent.AddListener(swipe => heard = swipe.Direction);

        Input.Source.Press(new Vector2(270f, 480f));
        Step();
        Input.Source.Move(new Vector2(270f + x, 480f + y));
        Step();
        Input.Source.Release();
        Step();

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void TheNextSceneWaitsUntilTheWipeHasClosed()
    {
        var canvas = Kit.Canvas("Wipe", 0);
        var image = canvas.Backdrop();
        image.Material = new Material("Wipe") { Shading = Shading.Wipe };
        var root = new SceneObject("Transitions");
        root.Adopt(canvas.Object);
        root.Add(new SceneTransition { m_Canvas = canvas, m_TransitionImage = image, m_TransitOutDuration = 0.5f });
        var loader = root.Add<Pelkit.SceneLoading.SceneLoader>();
        Scenes.Persistent.Add(root);
        Run(0.5f);
        Catalogue.AddScene("Next", () => []);

        Tweens.After(0f, () => loader.LoadSceneAsync(0));
        // This is short of the 0.5 s that the wipe takes to close, so no scene may be loaded yet.
        Run(0.4f);
        Assert.Empty(Scenes.Loaded);
        Assert.True(SceneTransition.Instance.IsSceneTransiting);

        RunUntil(() => !SceneTransition.Instance.IsSceneTransiting);
        Assert.Equal("Next", Scenes.Active.Name);
        Assert.Equal(1f, image.Material.Properties.GetFloat(MaterialProperty.Radius));
    }

    [Fact]
    public void StoredListsKeepTheirWrapper()
    {
        Assert.Equal("""{"Items":["a","b"]}""", JsonHelper.ToJson(["a", "b"]));
        Assert.Equal(["a", "b"], JsonHelper.FromJson<string>("""{"Items":["a","b"]}"""));
        // A missing Items has to give an empty list, since Assert.Empty fails on null.
        Assert.Empty(JsonHelper.FromJson<string>("{}"));
    }
}
