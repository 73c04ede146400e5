/*
 * Checks particle systems, trails and floating texts by stepping a scene and measuring what would
 * be drawn or where texts stand on the screen. Effect tests build a system with Emitter, advance
 * time, then read its count or the bounds that Drawn gathers from the built vertices. Layout tests
 * put up a camera, a HUD and obstacles marked with KeepsFloatingNumbersOff, spawn texts at a point
 * and compare screen rectangles after stepping.
 */
using Valkor.Content.Art;

namespace Valkor.Tests;

public sealed class ParticleTests : EngineTest
{
    private static readonly View Eye = Framing.From(new Vector3(0, 0, -10), Vector3.Zero).Fit([], 1);

    [Fact]
    public void ARoundEmitsItsBurstAndItsRateAfterTheDelayAndThenDiesOut()
    {
        // Five from the burst and 10.5 from the rate over one second make 15.5, of which 15 whole
        // particles appear. At 0.4 s the delay still holds. At 1.9 s emission, which ran from 0.5
        // to 1.5, is over, but the particles live on. The last of them dies by 3.5 s, so at 3.9 s
        // nothing plays.
        var system = Emitter(new() { Delay = 0.5f, Duration = 1, Burst = 5, Rate = 10.5f, Life = 2 });
        Run(0.4f);
        Assert.Equal(0, system.Count);
        Run(1.5f);
        Assert.Equal((15, false, true), (system.Count, system.IsEmitting, system.IsPlaying));
        Run(2);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void AnEffectIsPlayedStoppedAndClearedWithItsChildren()
    {
        var root = Emitter(new());
        // Two levels down and not playing by itself, so it emits only if the root's Play reaches
        // through the plain Group object between them.
        var child = root.Object.Child("Group").Child("Smoke")
            .Add(new ParticleSystem { PlaysOnEnable = false, Recipe = new() { Loops = true, Rate = 60, Life = 9 } });
        Step(5);
        Assert.Equal(0, child.Count);

        root.Play();
        Run(1);
        // Stop ends emission but spares the living. One second at 60 makes about 60 particles,
        // whose life of 9 outlasts the test; had emission gone on, there would be about 120.
        root.Stop();
        Run(1);
        Assert.InRange(child.Count, 59, 61);

        root.Clear();
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void APooledFlashShowsWhereItIsPlacedEvenWhenShorterThanAFrame()
    {
        var flash = Emitter(new() { Burst = 1, Life = 0.001f });
        Step(3);
        flash.Object.SetActive(false);
        flash.Object.SetActive(true);
        // Placed after it is switched on, as with an effect taken from a pool. The burst has to
        // appear where the object is at the next step, and be drawn once although its life of
        // 0.001 s is far below a frame's 1/60 s.
        flash.Transform.Position = Vector3.Up;
        Step();
        AssertNear(Vector3.Up, Drawn(flash).Center);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void OnlyLocalParticlesFollowTheirSystem(bool isLocal, float x)
    {
        var system = Emitter(new() { Burst = 1, Life = 9, Speed = 2, Gravity = 4, IsLocal = isLocal });
        // The particle has to be born at the origin before its system moves. A second later it has
        // gone 2 forward and fallen 4 / 2 = 2; x tells whether it was carried along.
        Step();
        system.Transform.Position = new Vector3(5, 0, 0);
        Run(1);
        AssertNear(new Vector3(x, -2, 2), Drawn(system).Center, 0.05f);
    }

    [Fact]
    public void ParticlesBounceOffTheirLayersAndSaySo()
    {
        // With no wall in the way, a speed of 10 would bring the particle to z = 10 within the
        // second.
        SceneObject.Create("Wall").Child("Face", Vector3.Forward * 2).Add<BoxCollider>();
        var system = Emitter(new() { Burst = 1, Life = 9, Speed = 10, CollidesWith = LayerMask.All });
        var bounces = 0;
        system.Collided += () => bounces++;
        Run(1);
        Assert.Equal(1, bounces);
        Assert.True(Drawn(system).Center.Z < 1.5f);
    }

    [Fact]
    public void OnlyUnscaledParticlesAgeDuringAPause()
    {
        var (scaled, unscaled) = (Emitter(new() { Burst = 1 }), Emitter(new() { Burst = 1, IgnoresTimeScale = true }));
        Time.Scale = 0;
        Run(2);
        Assert.Equal((1, 0), (scaled.Count, unscaled.Count));
    }

    [Fact]
    public void EffectsRepeatAllocateNothingAndLeaveTheGamesRandomNumbersAlone()
    {
        var recipe = new ParticleRecipe { Loops = true, Rate = 100, Life = 0.5f, Speed = (1, 3), Shape = EmitterShape.Sphere(1) };
        var system = Emitter(recipe);
        Assert.Equal(0, AllocatedOver(60));
        // A fresh generator with the game's seed gives the same value as the shared one only if
        // nothing has drawn from the shared one, so particles must take their random numbers
        // elsewhere.
        Assert.Equal(new Rng(Runtime.Options.Seed).Value, Rng.Shared.Value);

        var first = Drawn(system);
        // After a restart the same recipe has to draw the same bounds, so a system's randomness
        // may not depend on what ran before it.
        Restart();
        system = Emitter(recipe);
        Step(120);
        Assert.Equal(first, Drawn(system));
    }

    [Fact]
    public void ATrailCoversItsLifeOfTravelAndForgetsItWhenSwitchedOff()
    {
        var trail = SceneObject.Create("Bullet").Add(new TrailRenderer { Life = 0.11f });
        for (var frame = 1; frame <= 30; frame++)
        {
            trail.Transform.Position = new Vector3(frame, 0, 0);
            Step();
        }

        // The bullet moves 1 a frame at 60 frames a second, so 0.11 s of life covers 6.6 units:
        // the tail is at 30 - 6.6 = 23.4, between two frames' positions, so the end has to be
        // interpolated.
        Assert.Equal(30 - 0.11f * 60, Drawn(trail).Min.X, 0.01f);
        Assert.Equal(30, Drawn(trail).Max.X, 0.01f);

        // Moved while off. Had the trail kept its old points, it would still reach back to x = 30
        // once it is on again.
        trail.Enabled = false;
        trail.Transform.Position = Vector3.Zero;
        trail.Enabled = true;
        Step();
        Assert.True(Drawn(trail).Max.X < 1);
    }

    [Fact]
    public void ADamageNumberRisesFromItsPointOnScreenHidesBehindTheCameraGoesAndIsSpawnedAgain()
    {
        SceneObject.Create("Camera").Add<Camera>();
        var template = Content.Art.DamageNumbers.Body();
        // One point is in front of the camera and one behind it. The second must stay invisible,
        // as a point behind the lens could otherwise be projected onto the screen.
        var (ahead, behind) = (template.Spawn(Vector3.Forward * 10, 48), template.Spawn(Vector3.Back * 10, 7));
        Run(0.3f);
        Assert.Equal(("48", 1, 0), (ahead.Label.Text, ahead.Label.Alpha, behind.Label.Alpha));
        // The point itself is at half the height, so a centre from 0.52 to 0.62 shows that the
        // number has risen.
        Assert.InRange(ahead.Label.RectTransform.ScreenRect.Center.Y / Screen.Height, 0.52f, 0.62f);
        Run(1);
        Assert.Empty(Scenes.FindAll<FloatingNumber>());

        // Both numbers have ended by now, so the template must hand out one of those two objects
        // again, with its text replaced.
        var again = template.Spawn(Vector3.Forward * 10, 5);
        Assert.Contains(again, new[] { ahead, behind });
        Assert.Equal("5", Assert.Single(Scenes.FindAll<FloatingNumber>()).Label.Text);
    }

    /// <summary>
    /// The scene string picks a set-up of obstacles or an awkward point. Four texts are then
    /// spawned at that point and followed for 70 frames. In each frame, neither they nor the kept
    /// obstacles may overlap or be cut by a screen edge, the texts must keep a gap, and two in one
    /// column may not swap places.
    /// </summary>
    [Theory]
    [InlineData("a combo over the point")]
    [InlineData("a kill mark in a group that fades it")]
    [InlineData("a button with a clear face")]
    [InlineData("a banner of words")]
    [InlineData("a sign in the world over the point")]
    [InlineData("a sign in the world that makes way for the HUD")]
    [InlineData("the title at the top of the screen")]
    [InlineData("a combo that makes way for a banner")]
    [InlineData("a combo with no room left on the screen")]
    [InlineData("a point at the right edge of the screen")]
    [InlineData("a point at the left edge of the screen")]
    [InlineData("a point at the top of the screen")]
    [InlineData("a point at the right edge of the screen under a column with no room")]
    [InlineData("a notice in the world past the right edge")]
    [InlineData("a combo that pops up over a body with room above it only while it is small")]
    [InlineData("a sign in the world that reaches past the lens")]
    [InlineData("a notice in the world wider than the screen")]
    [InlineData("an edge arrow that lays itself out over the point")]
    public void TextsSpawnedTogetherAtOnePlaceNeverCoverEachOtherNorWhatTheyKeepClearOf(string scene)
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { IsMain = true });
        var hud = Scenes.Active.Add(new SceneObject("HUD", new RectTransform())).Add<Canvas>();
        var point = Vector3.Forward * 10;
        // What the texts must keep clear of. The rectangle is a function because many of these
        // move or grow; it is read again after each step.
        List<(string Name, Func<Rect> Ink)> kept = [];
        Action? eachFrame = null;
        // Cases match by whole text, by prefix or by a part of the text, so a changed scene string
        // can land in another case. The default takes "a combo with no room left on the screen",
        // and would also take a misspelt one without complaint.
        switch (scene)
        {
            case var edge when edge.StartsWith("a point at", StringComparison.Ordinal):
                // The point lies 1% of the screen from the named edge, so a text centred on it
                // would be cut off. "right" is looked for before "left", and "top" sets the height
                // alone.
                var (x, y) = (edge.Contains("right") ? 0.99f : edge.Contains("left") ? 0.01f : 0.5f, edge.Contains("top") ? 0.99f : 0.5f);
                point = camera.ScreenToWorldPoint(new Vector3(x * Screen.Width, y * Screen.Height, 10));
                if (edge.Contains("no room"))
                {
                    // The HUD down the right side, with a slot at the top too low for a number: one brought in there has
                    // nowhere on the screen to go.
                    var column = Keep(Put(hud, 400, 1860, new Image()));
                    column.RectTransform.Pin(Alignment.BottomRight, Vector2.Zero, new Vector2(400, 1860));
                }

                break;
            case "a combo over the point":
                Keep(Put(hud, 600, 120, new Label { Text = "3x KILL", FontSize = 92, LetterSpacing = 8 }));
                break;
            case "a button with a clear face":
                // The marked image is clear and an unmarked child of the same size is what can be
                // seen, so the button has to count as showing because of its child.
                var button = Put(hud, 110, 110, new Image { Color = Color.Clear });
                Put(button, 110, 110, new Image());
                button.Object.Add<KeepsFloatingNumbersOff>();
                kept.Add(("button", () => button.RectTransform.ScreenRect));
                break;
            case "a kill mark in a group that fades it":
                // Slightly faded still counts as showing: numbers have to keep off the mark at an
                // alpha of 0.95.
                var group = Put(hud, 0, 0, new CanvasGroup { Alpha = 0.95f });
                Keep(Put(group, 70, 70, new Image()));
                break;
            case "a banner of words":
                var banner = Put(hud, 400, 76, new Image());
                Put(banner, 400, 76, new Label { Text = "Spotted!", FontSize = 46 });
                Keep(banner);
                break;
            case "a sign in the world over the point":
                var world = Scenes.Active.Add(new SceneObject("Sign", new RectTransform())).Add(new Canvas
                {
                    Mode = CanvasMode.World,
                });
                (world.Transform.Position, world.Transform.LocalScale) = (point + Vector3.Up * 0.3f, new Vector3(0.005f));
                // At a scale of 0.005 the sign is 2 by 0.65 units. Centred 0.3 above the point, it
                // reaches from 0.025 below it to 0.625 above, so it covers the point.
                Keep(Put(world, 400, 130, new Image()));
                break;
            case "a sign in the world that makes way for the HUD":
                var carrier = Scenes.Active.Add(new SceneObject("Gunship"));
                carrier.Transform.Position = point + Vector3.Up;
                var board = carrier.Adopt(new SceneObject("Bar", new RectTransform())).Add(new Canvas { Mode = CanvasMode.World });
                board.Transform.LocalScale = new Vector3(0.005f);
                var bar = Put(board, 400, 60, new Image());
                // Moves names the carrier, not the bar, so making way shifts the whole object that
                // the bar hangs on. The HUD image below is given nothing to move and stays put.
                bar.Object.Add(new KeepsFloatingNumbersOff { Moves = carrier.Transform });
                kept.Add(("bar", () => bar.RectTransform.ScreenRect));
                Keep(Put(hud, 320, 64, new Image())).RectTransform.AnchoredPosition = new Vector2(0, 190);
                break;
            case var far when far.StartsWith("a notice in the world", StringComparison.Ordinal):
                var wide = far.Contains("wider");
                var site = Scenes.Active.Add(new SceneObject("Notice"));
                site.Transform.Position = camera.ScreenToWorldPoint(new Vector3((wide ? 0.4f : 1) * Screen.Width, 0.55f * Screen.Height, 10));
                var sheet = site.Adopt(new SceneObject("Sheet", new RectTransform())).Add(new Canvas { Mode = CanvasMode.World });
                sheet.Transform.LocalScale = new Vector3(0.005f);
                var notice = Put(sheet, wide ? 1600 : 600, 130, new Image());
                // The narrow notice is 600 x 0.005 = 3 units wide and centred on the right edge,
                // so half of it starts past the screen and must be brought in. The one of 1600 is
                // wider than the screen, where moving alone can't help, so it is also allowed to
                // shrink.
                notice.Object.Add(new KeepsFloatingNumbersOff { Moves = site.Transform, MakesWay = false, ShrinksToFit = wide });
                kept.Add(("notice", () => notice.RectTransform.ScreenRect));
                break;
            case "an edge arrow that lays itself out over the point":
                var arrow = Put(hud, 84, 84, new Image());
                arrow.Object.Add(new KeepsFloatingNumbersOff { LaysItselfOut = true });
                kept.Add(("arrow", () => arrow.RectTransform.ScreenRect));
                break;
            case "the title at the top of the screen":
                point = new Vector3(0, 3.6f, 10);
                var title = Put(hud, 440, 80, new Label { Text = "Mission 14", FontSize = 60 });
                title.RectTransform.Pin(Alignment.Top, new Vector2(0, -48), new Vector2(440, 80));
                Keep(title);
                break;
            case "a combo that makes way for a banner":
                Keep(Put(hud, 400, 76, new Image()));
                MovingCombo();
                break;
            case "a sign in the world that reaches past the lens":
                // Seen edge on, from beside it: one end behind the lens, whose corners would land all over the screen.
                var passed = Scenes.Active.Add(new SceneObject("Sign", new RectTransform())).Add(new Canvas { Mode = CanvasMode.World });
                (passed.Transform.Position, passed.Transform.LocalScale) = (new Vector3(0.3f, 0, 0.2f), new Vector3(0.005f));
                // The quarter turn lays the sign's 2 units along the view, from z = -0.8 to 1.2,
                // so it passes through the plane of the lens.
                passed.Transform.LocalRotation = Quaternion.Euler(0, 90, 0);
                var beside = Put(passed, 400, 130, new Image()).Object.Add<KeepsFloatingNumbersOff>();
                // Measured by the component's own Ink and not by ScreenRect, since corners behind
                // the lens project to meaningless places.
                kept.Add(("sign", () => beside.Ink));
                break;
            case var popping when popping.Contains("pops up"):
                // A body in a close-up, say, whose top is nearest the combo's place, with room above it only for a small one.
                Keep(Put(hud, 1080, 1240, new Image())).RectTransform.Pin(Alignment.Bottom, new Vector2(0, 600), new Vector2(1080, 1240));
                // The final scale of 1.3 is announced from the start, so that a place can be
                // judged by the size the combo will reach, not by its size now.
                var grows = MovingCombo(peakScale: 1.3f).Transform;
                grows.Parent!.LocalPosition = new Vector3(0, 700, 0);
                // Grows by 0.1 a frame from 0.05 and reaches 1.3 on the thirteenth. It runs before
                // the step, so the layout sees the new size in the same frame.
                eachFrame = () => grows.LocalScale = new Vector3(MathF.Min(1.3f, grows.LocalScale.X + 0.1f));
                grows.LocalScale = new Vector3(0.05f);
                break;
            default:
                // A body in a close-up, say, that leaves too little room above it.
                Keep(Put(hud, 1080, 1880, new Image())).RectTransform.Pin(Alignment.Bottom, Vector2.Zero, new Vector2(1080, 1880));
                MovingCombo();
                break;
        }

        var (body, head, sign) = (DamageNumbers.Body(), DamageNumbers.Head(), DamageNumbers.Headshot());
        sign.Label.Text = "Headshot!";
        // Spawned in one go at one point, so they would all lie on top of each other if nothing
        // moved them. Two share the same words on purpose.
        List<FloatingNumber> texts = [head.Spawn(point, 10), body.Spawn(point, 48), sign.Spawn(point), sign.Spawn(point)];

        // The largest number of rectangles seen in one frame, and for each pair of names whether
        // the first was above the second when they first shared a column.
        var (most, above) = (0, new Dictionary<(string, string), bool>());
        for (var frame = 0; frame < 70; frame++)
        {
            eachFrame?.Invoke();
            Step();
            // A lazy query: it is run anew at each use below, and so reflects the labels after
            // this frame's step. Labels that are faded out or switched off are exempt from the
            // checks.
            var labels = texts.Select(text => text.Label).Where(label => label.Alpha > 0 && label.Object.ActiveInHierarchy);
            // The hash code keeps the two signs with equal words apart; with the words alone they
            // would share one entry in the order kept between frames.
            List<(string Name, Rect Ink)> shown =
                [.. kept.Select(one => (one.Name, one.Ink())), .. labels.Select(label => (label.PlainText + label.GetHashCode(), label.InkScreenRect))];
            var numbers = labels.Select(label => label.PlainText + label.GetHashCode()).ToHashSet();
            most = Math.Max(most, shown.Count);

            // What makes way for a title at the top of the screen goes below it, not off the screen; a combo with no room
            // waits wholly off it.
            Assert.DoesNotContain(shown, one => scene.Contains("top") && one.Ink.Max.Y > Screen.Height);
            Assert.DoesNotContain(shown, one => one.Ink.Min.Y < Screen.Height && one.Ink.Max.Y > Screen.Height);

            // A text or a sign near an edge is moved in, wholly on the screen; only one with no room on it waits wholly off
            // it.
            foreach (var ink in labels.Select(label => label.InkScreenRect).Concat(kept.Select(one => one.Ink())))
            {
                // Touching an edge counts as inside from within and as outside from beyond, so
                // just a rectangle that crosses an edge fails.
                var inside = ink.Min.X >= 0 && ink.Max.X <= Screen.Width && ink.Min.Y >= 0 && ink.Max.Y <= Screen.Height;
                var outside = ink.Max.X <= 0 || ink.Min.X >= Screen.Width || ink.Max.Y <= 0 || ink.Min.Y >= Screen.Height;
                Assert.True(inside || outside, $"Frame {frame}: {ink} is cut off.");
            }
            // Pairs an entry with those after it, so a pair is checked once. Kept things come
            // first and texts follow in spawn order, which gives a pair the same key order from
            // frame to frame.
            foreach (var (a, b) in shown.SelectMany((a, i) => shown.Skip(i + 1).Select(b => (a, b))))
            {
                Assert.True(a.Ink.Intersect(b.Ink).IsEmpty, $"Frame {frame}: {a.Name} at {a.Ink} covers {b.Name} at {b.Ink}.");

                // A number keeps a clear gap from all else, which its heavy outline would otherwise run into.
                var apart = MathF.Max(
                    MathF.Max(a.Ink.Min.X - b.Ink.Max.X, b.Ink.Min.X - a.Ink.Max.X), MathF.Max(a.Ink.Min.Y - b.Ink.Max.Y, b.Ink.Min.Y - a.Ink.Max.Y));
                Assert.True(
                    !(numbers.Contains(a.Name) || numbers.Contains(b.Name)) || apart >= 21 * Canvas.ScaleFactor,
                    $"Frame {frame}: {a.Name} at {a.Ink} is only {apart} from {b.Name} at {b.Ink}.");

                // Two in one column on the screen keep their order: neither jumps past the other. Side by side, as two
                // do when one is moved in from an edge, neither is over the other yet.
                var isAbove = a.Ink.Center.Y > b.Ink.Center.Y;
                if (a.Ink.Min.X < b.Ink.Max.X && b.Ink.Min.X < a.Ink.Max.X && OnScreen(a.Ink) && OnScreen(b.Ink))
                {
                    // The default is the present order, so a pair passes the first time it meets
                    // and is held to that order from then on.
                    Assert.True(above.GetValueOrDefault((a.Name, b.Name), isAbove) == isAbove, $"Frame {frame}: {a.Name} jumped.");
                    above[(a.Name, b.Name)] = isAbove;
                }
            }
        }

        // Guards against passing with nothing to check: in some frame all four texts must have
        // been visible together with the kept things.
        Assert.Equal(kept.Count + 4, most);

        static bool OnScreen(Rect ink) => ink.Min.Y < Screen.Height && ink.Max.Y > 0;

        // Marks a graphic and lists it for the checks. A label is measured by its drawn letters,
        // other graphics by their whole rectangle, since a label's box may be larger than its
        // words.
        T Keep<T>(T graphic)
            where T : Graphic
        {
            graphic.Object.Add<KeepsFloatingNumbersOff>();
            kept.Add((graphic.ToString(), graphic is Label label ? () => label.InkScreenRect : () => graphic.RectTransform.ScreenRect));
            return graphic;
        }

        // The label carries the mark but its plate is what gets moved, and the label follows as a
        // child. The plate itself isn't kept, so texts may cover it.
        Label MovingCombo(float peakScale = 0)
        {
            var plate = Put(hud, 900, 220, new Image());
            var combo = Put(plate, 600, 120, new Label { Text = "10x KILL", FontSize = 92, LetterSpacing = 8 });
            combo.Object.Add(new KeepsFloatingNumbersOff { Moves = plate.Transform, PeakScale = peakScale });
            kept.Add((combo.PlainText, () => combo.InkScreenRect));
            return combo;
        }
    }

    /// <summary>
    /// A sign starts behind a HUD box of 600 by 500 and has to leave it. With a reach of 0 there is
    /// no limit and it shows beside the box; with a reach of 2, counted in its own heights, it
    /// can't get clear and must wait off the screen.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 40, 0f)]
    [InlineData(2f, false, 40, 0f)]
    [InlineData(2f, false, 130, -60f)]
    public void ASignThatWouldStrayFarFromWhatItMarksWaitsOffTheScreen(float reach, bool shows, float height, float tilt)
    {
        SceneObject.Create("Camera").Add(new Camera { IsMain = true });
        var hud = Scenes.Active.Add(new SceneObject("HUD", new RectTransform())).Add<Canvas>();
        Put(hud, 600, 500, new Image()).Object.Add<KeepsFloatingNumbersOff>();
        var person = Scenes.Active.Add(new SceneObject("Person"));
        person.Transform.Position = Vector3.Forward * 10;
        var sign = person.Adopt(new SceneObject("Sign", new RectTransform())).Add(new Canvas { Mode = CanvasMode.World });
        sign.Transform.LocalScale = new Vector3(0.005f);
        // A tall sign tilted back, as one turned to the lens from lower down, is drawn taller up where it waits than it was laid out.
        sign.Transform.LocalRotation = Quaternion.Euler(tilt, 0, 0);
        var bar = Put(sign, 190, height, new Image());
        bar.Object.Add(new KeepsFloatingNumbersOff { Moves = sign.Transform, BringsIn = false, Reach = reach });
        Step();
        Step();

        // Clear of the box, it would be more than twice its height from the person.
        var ink = bar.RectTransform.ScreenRect;
        // Waiting means standing wholly above the top edge, so the lower side of the rectangle
        // tells which of the two happened.
        Assert.Equal(shows, ink.Min.Y < Screen.Height);
        Assert.True(ink.Min.Y >= Screen.Height || ink.Max.Y <= Screen.Height, $"{ink} is cut off.");
    }

    /// <summary>
    /// The first case has low words that number and notice can both avoid, the second turns the
    /// wall away so that no words show, and the third has words too tall for the notice to escape
    /// within its reach.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TextsKeepOffTheWordsOfTheWorldWhereTheyCanAndANoticeCoversThemRatherThanStrayOrGo(bool facing, bool near)
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { IsMain = true });
        var point = Vector3.Forward * 10;

        // A shop's name on a wall behind the point: a tall one leaves a notice no room within its reach.
        var wall = Scenes.Active.Add(new SceneObject("Wall"));
        wall.Transform.Position = point + (Vector3.Forward * 2);
        // The lettering's normal points back at the camera, so half a turn hides it and no words
        // may be reported.
        wall.Transform.LocalRotation = Quaternion.Euler(0, facing ? 0 : 180, 0);
        var half = near ? new Vector3(0, 0.4f, 0) : new Vector3(0, 2.5f, 0);
        wall.Add(new WorldLettering { Blocks = [new(Vector3.Zero, new Vector3(2, 0, 0), half, -Vector3.UnitZ, "SKY BAR")] });

        var site = Scenes.Active.Add(new SceneObject("Notice"));
        site.Transform.Position = point + (Vector3.Up * 0.2f);
        var sheet = site.Adopt(new SceneObject("Sheet", new RectTransform())).Add(new Canvas { Mode = CanvasMode.World });
        sheet.Transform.LocalScale = new Vector3(0.005f);
        var notice = Put(sheet, 190, 40, new Image());
        notice.Object.Add(new KeepsFloatingNumbersOff { Moves = site.Transform, Reach = 2 });
        var number = DamageNumbers.Body().Spawn(point, 48);
        // Taken before the first step, because the notice makes way by moving this very transform.
        var home = camera.WorldToScreenPoint(site.Transform.Position).Y;
        var words = new List<Rect>();
        for (var frame = 0; frame < 20; frame++)
        {
            Step();
            words.Clear();
            WorldLettering.CopyShown(words);
            Assert.Equal(facing ? 1 : 0, words.Count);
            var (ink, sheetInk) = (number.Label.InkScreenRect, notice.RectTransform.ScreenRect);
            Assert.True(sheetInk.Max.Y < Screen.Height, $"Frame {frame}: the notice waits off the screen.");
            // The limit is the reach of 2 heights, plus a pixel for rounding: a notice 30 pixels
            // tall may stand up to 61 from home.
            Assert.True(MathF.Abs(sheetInk.Center.Y - home) <= (2 * sheetInk.Height) + 1, $"Frame {frame}: the notice strayed.");
            Assert.True(ink.Intersect(sheetInk).IsEmpty, $"Frame {frame}: the number covers the notice.");
            if (facing)
            {
                Assert.True(
                    number.Label.Alpha <= 0 || ink.Intersect(words[0]).IsEmpty, $"Frame {frame}: the number at {ink} covers the words at {words[0]}.");
                // Works both ways: low words must be left uncovered, while tall ones must be
                // covered, since the notice may neither stray nor leave the screen.
                Assert.Equal(near, sheetInk.Intersect(words[0]).IsEmpty);
            }
        }
    }

    [Fact]
    public void WhatIsKeptClearMakesNumbersGiveWayOnlyWhileItShows()
    {
        SceneObject.Create("Camera").Add(new Camera { IsMain = true });
        var hud = Scenes.Active.Add(new SceneObject("HUD", new RectTransform())).Add<Canvas>();
        var group = Put(hud, 0, 0, new CanvasGroup { Alpha = 0 });
        var mark = Put(group, 400, 400, new Image());
        mark.Object.Add<KeepsFloatingNumbersOff>();
        var number = DamageNumbers.Body().Spawn(Vector3.Forward * 10, 48);
        // The mark's group has an alpha of 0, so the number is expected to stand right over it.
        // Once the group shows, a single step has to move the number off.
        Run(0.3f);
        Assert.False(number.Label.InkScreenRect.Intersect(mark.RectTransform.ScreenRect).IsEmpty);

        group.Alpha = 1;
        Step();
        Assert.True(number.Label.InkScreenRect.Intersect(mark.RectTransform.ScreenRect).IsEmpty);
    }

    [Fact]
    public void NumbersAndTheComboKeepOffAStripAndTwoOfOneValueKeepAHeightFarther()
    {
        SceneObject.Create("Camera").Add(new Camera { IsMain = true });
        var hud = Scenes.Active.Add(new SceneObject("HUD", new RectTransform())).Add<Canvas>();

        // An empty strip across the middle of the screen, with the combo in it, where it would read as a piece of the strip.
        var strip = Put(hud, 1080, 300, new CanvasGroup()).Object.Add(new KeepsFloatingNumbersOff { OnlyNumbers = true });
        var plate = Put(hud, 600, 120, new Image());
        var sign = Put(plate, 600, 120, new Label { Text = "3x KILL", FontSize = 92 });
        sign.Object.Add(new KeepsFloatingNumbersOff { Moves = plate.Transform });
        var band = ((RectTransform)strip.Transform).ScreenRect;

        var (body, head) = (DamageNumbers.Body(), DamageNumbers.Head());
        List<FloatingNumber> numbers = [];
        for (var frame = 0; frame < 40; frame++)
        {
            // Spawns at frames 0, 5, 10, 15 and 20, by turns a body hit of 48 and a head hit of
            // 10, so that equal and different values meet.
            if (frame % 5 == 0 && frame < 25)
            {
                numbers.Add((frame % 10 == 0 ? body : head).Spawn(Vector3.Forward * 10, frame % 10 == 0 ? 48 : 10));
            }

            Step();
            Assert.True(Apart(sign.InkScreenRect, band) >= 9 * Canvas.ScaleFactor, $"Frame {frame}: the combo at {sign.InkScreenRect} is in the strip.");
            var shown = numbers.Where(number => number.Label is { Alpha: > 0, Object.ActiveInHierarchy: true })
                .Select(number => (number.Label.PlainText, Ink: number.Label.InkScreenRect)).ToList();
            foreach (var (text, ink) in shown)
            {
                Assert.True(Apart(ink, band) >= 21 * Canvas.ScaleFactor, $"Frame {frame}: {text} at {ink} is in the strip.");
            }

            foreach (var ((text, ink), (other, otherInk)) in shown.SelectMany((a, i) => shown.Skip(i + 1).Select(b => (a, b))))
            {
                // Equal values need the height of the lower one on top of the usual gap, or they
                // could read as one. At a canvas scale of 1, two of 48 that are 50 and 60 tall
                // must be 50 + 21 = 71 apart; a 48 and a 10 need 21.
                var least = (text == other ? MathF.Min(ink.Height, otherInk.Height) : 0) + (21 * Canvas.ScaleFactor);
                Assert.True(Apart(ink, otherInk) >= least, $"Frame {frame}: {text} at {ink} is pressed against {other} at {otherInk}.");
            }
        }

        static float Apart(Rect a, Rect b) =>
            MathF.Max(MathF.Max(a.Min.X - b.Max.X, b.Min.X - a.Max.X), MathF.Max(a.Min.Y - b.Max.Y, b.Min.Y - a.Max.Y));
    }

    /// <summary>
    /// Hangs a new sized object under the parent and returns the added component with its own type,
    /// so calls can be nested or followed by settings.
    /// </summary>
    private static T Put<T>(Component parent, float width, float height, T component)
        where T : Component
    {
        var box = new SceneObject(typeof(T).Name, new RectTransform { SizeDelta = new Vector2(width, height) });
        return parent.Object.Adopt(box).Add(component);
    }

    /// <summary>
    /// The recipe is set before the system is added, because it starts playing on being enabled
    /// unless told otherwise.
    /// </summary>
    private static ParticleSystem Emitter(ParticleRecipe recipe) =>
        SceneObject.Create("Effect").Add(new ParticleSystem { Recipe = recipe });

    /// <summary>
    /// Measures the vertices as built for the fixed Eye. For a single particle the centre of the
    /// bounds is thus its position; with nothing drawn the result is Bounds.Empty.
    /// </summary>
    private static Bounds Drawn(DynamicRenderer renderer)
    {
        var geometry = new Geometry();
        renderer.Build(geometry, Eye);
        return geometry.Vertices.ToArray().Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
    }
}
