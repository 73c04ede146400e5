/*
 * Checks the order of component hooks, when objects are destroyed, how a tree is cloned and how a
 * transform keeps its pose under a new parent. Probe components append their object's name and the
 * hook to one shared list, so a test arranges objects, steps the engine and compares the list with
 * the expected order. Changes made between steps show which effects happen inside the call and
 * which wait for a frame. Wired components carry references and signals for the cloning test.
 */
namespace Valkor.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// The early probe's order of -1 puts its creation and enabling before any plain probe is
    /// created. Within the plain group all creations come before the enablings, and the disabled
    /// probe is created but gets no further hook. First frames of the whole batch then precede its
    /// ordinary frames.
    /// </summary>
    [Fact]
    public void ABatchIsCreatedByDeclaredOrderThenEnabledBeforeAnyFirstFrame()
    {
        SceneObject a = new("a"), b = new("b"), early = new("early"), off = new("off");
        a.Add(new Probe(_calls));
        b.Add(new Probe(_calls));
        early.Add(new EarlyProbe(_calls));
        off.Add(new Probe(_calls) { Enabled = false });
        Scenes.Open("test", a, b, early, off);
        Step();

        Assert.Equal(
            "early created, early enabled, a created, b created, off created, a enabled, b enabled, "
            + "early first, a first, b first, early frame, a frame, b frame",
            string.Join(", ", _calls));
    }

    /// <summary>
    /// Nothing is recorded while the root is inactive, not even creation. The three switches happen
    /// with no step between them, so the disabled entry can appear only if SetActive runs the hooks
    /// of the tree before it returns.
    /// </summary>
    [Fact]
    public void CreationWaitsForActivationAndAnAncestorSwitchesItsTreeInsideTheCall()
    {
        var root = SceneObject.Create("root");
        root.SetActive(false);
        root.Child("child").Add(new Probe(_calls));
        Step();
        Assert.Empty(_calls);

        root.SetActive(true);
        root.SetActive(false);
        root.SetActive(true);
        Step();
        root.DestroyNow();
        Step();

        // Cutting off the six characters of "child " leaves the bare hook name, so "child created"
        // becomes "created".
        Assert.Equal(
            ["created", "enabled", "disabled", "enabled", "first", "frame", "disabled", "destroyed"],
            _calls.Select(call => call["child ".Length..]));
    }

    [Fact]
    public void AHookMayDestroyItsOwnObjectOrThrowAndTheFrameGoesOn()
    {
        var doomed = SceneObject.Create("doomed").Add(new Probe(_calls) { OnCreated = probe => probe.Object.DestroyNow() });
        SceneObject.Create("faulty").Add(new Probe(_calls) { OnFrame = _ => throw new InvalidOperationException("boom") });
        SceneObject.Create("sound").Add(new Probe(_calls));
        Log.Enabled = false;
        Step();

        // The variable still holds a reference, so this passes through the component's own
        // equality operator, which treats a destroyed one as null. Assert.Null looks at the
        // reference itself, which is why OrNull has to turn it into a real null.
        Assert.True(doomed == null);
        Assert.Null(doomed.OrNull());
        Assert.DoesNotContain("doomed enabled", _calls);
        Assert.Contains("sound frame", _calls);
        ExpectError("boom");
    }

    [Fact]
    public void ClosingASceneSparesWhatWasKeptAndDeferredDestructionWaitsForTheFrameEnd()
    {
        SceneObject kept = new("kept"), lost = new("lost");
        var scene = Scenes.Open("test", kept, lost);
        kept.KeepAcrossScenes();
        Scenes.Close(scene);
        Assert.True(lost.IsDestroyed);

        // Destroy leaves the object findable until the next step ends, unlike Scenes.Close above,
        // which has destroyed its object by the time it returns.
        kept.Destroy();
        Assert.Same(kept, Scenes.FindByName("kept"));
        Step();
        Assert.Null(Scenes.FindByName("kept"));
    }

    [Fact]
    public void ACloneRemapsWhatPointsIntoTheTreeAndStartsItsStateAfresh()
    {
        var outside = SceneObject.Create("outside").Transform;
        var source = SceneObject.Create("source");
        var inner = source.Child("inner", Vector3.Up).Add(new Wired());
        var wired = source.Add(new Wired { Links = [inner.Transform, outside], Shape = Curve.Constant(2f) });
        wired.ByLink[inner.Transform] = (3, inner.Transform);
        // One handler targets inner directly and the other reaches it through a captured variable.
        // Both must be redirected to the cloned child, while the listener added two lines below
        // must not reach the clone.
        wired.Fired.Bind(inner.Count);
        wired.Fired.Bind(() => inner.Count());
        wired.Fired.AddListener(wired.Count);
        wired.Fired.Raise();

        var copy = wired.Instantiate();
        var innerCopy = copy.Transform.Named("inner");
        copy.Fired.Raise();

        Assert.Equal([innerCopy, outside], copy.Links);
        Assert.Equal((3, innerCopy), copy.ByLink[innerCopy]);
        Assert.Same(wired.Shape, copy.Shape);
        Assert.Equal(Vector3.Up, innerCopy.LocalPosition);
        // The first raise counts wired once and inner twice. The second adds two to the inner copy
        // alone, so the originals stay at (1, 2) and the copy, having no listener, stays at 0. An
        // inner copy that had inherited its count would show 4.
        Assert.Equal((1, 2, 0, 2), (wired.Counted, inner.Counted, copy.Counted, innerCopy.Require<Wired>().Counted));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseOnlyWhenAsked()
    {
        var parent = SceneObject.Create("parent").Transform;
        parent.SetPose(new Vector3(1f, 0f, 0f), Quaternion.Euler(0f, 90f, 0f));
        parent.LocalScale = new Vector3(2f);
        var child = SceneObject.Create("child").Transform;
        child.Position = Vector3.Forward;

        // Without the world pose, the child's old position becomes local: one unit forward is
        // doubled by the parent's scale, turned towards +X and moved by the parent's 1, giving 1 +
        // 2 = 3. Detaching then uses the default, which keeps position, direction and scale.
        child.SetParent(parent, keepWorldPose: false);
        AssertNear(new Vector3(3f, 0f, 0f), child.Position);
        child.SetParent(null);
        AssertNear(new Vector3(3f, 0f, 0f), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new Vector3(2f), child.LocalScale);
    }

    /// <summary>
    /// Writes its entry before invoking the callback, so the hook stays on record even when the
    /// callback destroys the object or throws.
    /// </summary>
    private class Probe(List<string> calls) : Component
    {
        public Action<Probe>? OnCreated;
        public Action<Probe>? OnFrame;

        protected override void WhenCreated()
        {
            calls.Add($"{Name} created");
            OnCreated?.Invoke(this);
        }

        protected override void WhenEnabled() => calls.Add($"{Name} enabled");

        protected override void FirstFrame() => calls.Add($"{Name} first");

        protected override void EachFrame()
        {
            calls.Add($"{Name} frame");
            OnFrame?.Invoke(this);
        }

        protected override void WhenDisabled() => calls.Add($"{Name} disabled");

        protected override void WhenDestroyed() => calls.Add($"{Name} destroyed");
    }

    [ExecutionOrder(-1)]
    private sealed class EarlyProbe(List<string> calls) : Probe(calls);

    /// <summary>
    /// The public fields are carried into a clone, with links into the tree remapped, whereas
    /// Counted starts again from zero.
    /// </summary>
    private sealed class Wired : Component
    {
        public List<Transform> Links = [];
        public Dictionary<Transform, (int, Transform)> ByLink = [];
        public Curve? Shape;

        public Signal Fired { get; } = new();

        public int Counted { get; private set; }

        public void Count() => Counted++;
    }
}
