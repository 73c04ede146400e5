/*
 * Checks how raw pointer input becomes touches, clicks, drags and changes of control values. Tests
 * feed presses and moves to the input source, directly or through Stroke, and step the engine so
 * that the controls react. Buttons made by AddButton add to one click counter, so a test can tell
 * a real click from a press that turned into something else.
 */
namespace Valkor.Tests;

public sealed class PointerTests : UiTest
{
    private int _clicks;

    [Fact]
    public void APressShorterThanAFrameClicksAndStaysInTheTouchList()
    {
        AddButton(Root);
        // The whole tap arrives before a frame, yet it is spread over two: the first reports the
        // press at its own place, the second the move and release together. A third step finds the
        // list empty.
        Input.Source.Press(Middle);
        Input.Source.Move(Middle + Vector2.One);
        Input.Source.Release();

        Step();
        Assert.Equal(new Touch(0, TouchPhase.Began, Middle, Vector2.Zero), Input.Touches[0]);
        Step();
        Assert.Equal(new Touch(0, TouchPhase.Ended, Middle + Vector2.One, Vector2.One), Input.Touches[0]);
        Step();
        Assert.Equal((0, 1), (Input.TouchCount, _clicks));
    }

    [Theory]
    [InlineData("faded out", true)]
    [InlineData("group disabled", true)]
    [InlineData("covered by a lower layer", true)]
    [InlineData("on a camera", true)]
    [InlineData("not interactable", false)]
    [InlineData("rays pass", false)]
    [InlineData("scale 0", false)]
    [InlineData("canvas disabled", false)]
    [InlineData("covered", false)]
    [InlineData("masked", false)]
    public void WhatIsAboveAButtonDecidesWhetherItClicks(string change, bool clicks)
    {
        // The group sits 300 to the side and the button is moved back by 300, so it lies in the
        // middle but outside the group's own rectangle. That is why a mask on the group stops the
        // click. A disabled group has no say, whatever its flags, and full transparency alone does
        // not block.
        CanvasGroup group = Put(Root, new CanvasGroup(), 100, 100, x: 300);
        AddButton(group).RectTransform.AnchoredPosition = new Vector2(-300, 0);
        Action apply = change switch
        {
            "faded out" => () => group.Alpha = 0,
            "group disabled" => () => (group.Interactable, group.BlocksRays, group.Enabled) = (false, false, false),
            "covered by a lower layer" => () => Put(Root, new Image()).Object.Add(new Canvas { SortingOrder = -1 }),
            "on a camera" => () => (Root.Camera, Root.Mode) = (SceneObject.Create("Camera").Add<Camera>(), CanvasMode.Camera),
            "not interactable" => () => group.Interactable = false,
            "rays pass" => () => group.BlocksRays = false,
            "scale 0" => () => group.Transform.LocalScale = Vector3.Zero,
            "canvas disabled" => () => Root.Enabled = false,
            "covered" => () => Put(Root, new Image()),
            _ => () => group.Object.Add<Mask>(),
        };
        apply();

        Stroke(Middle);
        Assert.Equal(clicks ? 1 : 0, _clicks);
    }

    [Fact]
    public void UpReachesAPressedObjectThatWasHiddenAndNeitherThatNorASwipeNorACancelClicks()
    {
        Button button = AddButton(Root);
        // This swipe begins and ends the same distance either side of the button's middle, so its
        // travel must be what rules out the click.
        Stroke(Middle - new Vector2(40, 0), Middle + new Vector2(40, 0));
        Input.Source.Press(Middle);
        Input.Source.Cancel();
        Step(3);

        // Added after the swipe and the cancelled press, the log holds just the last press. Its
        // release arrives although the object is hidden by then.
        PressLog log = button.Object.Add<PressLog>();
        Input.Source.Press(Middle);
        Step();
        Assert.Equal(ControlState.Pressed, button.State);
        button.Object.SetActive(false);
        Input.Source.Release();
        Step();
        Assert.Equal(("down up ", 0), (log.Events, _clicks));
    }

    [Fact]
    public void AScrollViewFollowsADragWithoutClickingSpringsBackAndTakesTheWheel()
    {
        ScrollView view = Put(Root, new ScrollView(), 400, 400);
        Button button = AddButton(view);
        view.Content = button.RectTransform.Pin(Alignment.Top, Vector2.Zero, new Vector2(400, 1400));
        Assert.Equal(1, view.NormalisedPosition.Y, 0.001f);

        Stroke(Middle, Middle - new Vector2(0, 30));
        Assert.True(view.Content.AnchoredPosition.Y < 0);
        Run(2);
        AssertNear(Vector2.Zero, view.Content.AnchoredPosition);

        // Repeating the last point holds the finger still before release, so the content rests
        // where the drag left it: 40 on screen is 80 canvas units.
        Stroke([Middle, .. Enumerable.Repeat(Middle + new Vector2(0, 40), 40)]);
        AssertNear(new Vector2(0, 80), view.Content.AnchoredPosition);
        Assert.Equal(0, _clicks);

        Input.Source.Scroll(-50);
        Step();
        // Content of 1400 in a view of 400 can scroll by 1000, and the wheel stops there, at
        // normalised 0.
        AssertNear(new Vector2(0, 1000), view.Content.AnchoredPosition);
        Assert.Equal(0, view.NormalisedPosition.Y, 0.001f);
    }

    [Fact]
    public void SlidersAndTogglesReportChangesByFingerAndByCodeOnceEach()
    {
        List<object> changes = [];
        Slider slider = Put(Root, new Slider { Max = 10, WholeNumbers = true }, 400, 100);
        Toggle toggle = Put(Root, new Toggle(), y: 400);
        Put(slider, new Image());
        Put(toggle, new Image());
        slider.Changed.AddListener(value => changes.Add(value));
        toggle.Changed.AddListener(value => changes.Add(value));

        // The press is 82 canvas units right of centre, so (200 + 82) / 400 × 10 = 7.05 is rounded
        // to 7, and dragging far right gives 10.
        Stroke(Middle + new Vector2(41, 0), new Vector2(2000, 0));
        Stroke(Middle + new Vector2(0, 200));
        (slider.Value, toggle.IsOn) = (10, true);
        (slider.Value, toggle.IsOn) = (-3, false);
        // Setting 10 and true again reports nothing, as neither value changes. The -3 is limited
        // to 0 before it is reported.
        Assert.Equal([7f, 10f, true, 0f, false], changes);
    }

    private Button AddButton(Component parent)
    {
        Button button = Put(parent, new Button());
        button.TargetGraphic = button.Object.Add<Image>();
        button.Clicked.AddListener(() => _clicks++);
        return button;
    }

    private sealed class PressLog : Component, IPointerDownHandler, IPointerUpHandler
    {
        /// <summary>
        /// Each entry ends with a space, so a press and release read "down up " with the last space
        /// included.
        /// </summary>
        public string Events { get; private set; } = "";

        public void OnPointerDown(PointerEvent pointer) => Events += "down ";

        public void OnPointerUp(PointerEvent pointer) => Events += "up ";
    }
}
