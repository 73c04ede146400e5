/*
 * Guards the frame loop against garbage: it builds a scene of idle components, endless tweens and
 * an unchanging canvas, lets it settle, then measures the bytes allocated over 60 frames of
 * stepping and drawing. Idler counts its own calls, which proves that the frames really ran.
 */
namespace Valkor.Tests;

public sealed class RuntimeTests : UiTest
{
    [Fact]
    public void AFrameOfIdleObjectsRunningTweensAndAStillCanvasAllocatesNothing()
    {
        var crowd = SceneObject.Create("Crowd");
        for (int i = 0; i < 1000; i++)
        {
            crowd.Child($"Idler {i}").Add<Idler>();
        }

        float value = 0;
        for (int i = 0; i < 50; i++)
        {
            Transform box = crowd.Child($"Box {i}").Transform;
            box.TweenPosition(Vector3.One, 0.3f).Looped(Tween.Forever, LoopKind.BackAndForth);
            box.TweenRotation(Vector3.One, 0.4f, Turn.Full).Looped(Tween.Forever, LoopKind.Incremental);
            box.PunchScale(Vector3.One, 0.5f).Looped(Tween.Forever);
            Tweens.To(() => value, next => value = next, i, 0.2f).Looped(Tween.Forever, LoopKind.BackAndForth);
        }

        ScrollView view = Put(Root, new ScrollView(), 400, 600);
        view.Object.Add(new Image()).Object.Add<Mask>();
        VerticalLayout column = Put(view, new VerticalLayout { ControlsHeight = true });
        view.Content = column.Object.Add(new SizeFitter { FitsHeight = true }).RectTransform;
        for (int i = 0; i < 12; i++)
        {
            Put(column, new Label { Text = $"<b>Row</b> <color=#ffc531>{i}</color>", OutlineWidth = 0.1f, Wraps = true });
        }

        var screen = new UiDrawList();
        // Buffers and caches may be filled on first use, so stepping and building once beforehand
        // keeps that cost out of the measurement.
        Step(30);
        screen.BuildScreen();
        // Cleared after the warm-up, whose calls would otherwise be added to the total.
        Idler.Frames = 0;
        // The counter covers this thread only and never falls, so even garbage already collected
        // shows up.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 60; frame++)
        {
            Step();
            screen.BuildScreen();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 1000 idlers times 60 frames.
        Assert.Equal(60_000, Idler.Frames);
    }

    /// <summary>Has every hook of a frame, and does nothing in them.</summary>
    private sealed class Idler : Component
    {
        public static int Frames;

        protected override void EachFrame() => Frames++;

        protected override void AfterFrame()
        {
        }

        protected override void PhysicsStep()
        {
        }
    }
}
