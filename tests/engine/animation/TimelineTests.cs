/*
 * Plays a copied timeline through to its end and checks that it moves and shows the copy's own
 * objects, leaving the authored ones alone.
 */
namespace Valkor.Tests;

public sealed class TimelineTests : EngineTest
{
    /// <summary>
    /// The empty path addresses the animated transform itself, and Y equals the time played.
    /// </summary>
    private static readonly AnimationClip Rise = new("Rise", 1, (t, pose) => pose.Move("", 0, t, 0));

    [Fact]
    public void ACopyOfATimelinePlaysOnItsOwnObjectsAndStopsOnce()
    {
        var authored = new SceneObject("Intro");
        var authoredShot = authored.Child("Shot");
        var timeline = authored.Add<Timeline>()
            .Show(authoredShot, 0.5f, 2)
            .Animate(authoredShot.Transform, Rise, 0.5f)
            .Instantiate();
        var (shot, stops) = (timeline.Transform.Named("Shot"), 0);
        timeline.Stopped += () => stops++;

        timeline.Play();
        Assert.False(shot.Object.ActiveSelf);
        // Rise starts at 0.5, so 1 s into the timeline it has played for 0.5 s.
        Run(1);
        Assert.True(shot.Object.ActiveSelf && stops == 0);
        Assert.Equal(0.5f, shot.Position.Y, 2);
        Run(2);
        // Stopping after the run must leave the count at one.
        timeline.Stop();
        Assert.False(shot.Object.ActiveSelf);
        Assert.Equal(1, stops);
        Assert.True(authoredShot.ActiveSelf);
    }
}
