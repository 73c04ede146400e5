using Valkor.Content.Art;

namespace Valkor.Tests;

public sealed class ParticleTests : EngineTest
{
    private static readonly View Eye = Framing.From(new Vector3(0, 0, -10), Vector3.Zero).Fit([], 1);

    [Fact]
    public void ARoundEmitsItsBurstAndItsRateAfterTheDelayAndThenDiesOut()
    {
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
        var child = root.Object.Child("Group").Child("Smoke")
            .Add(new ParticleSystem { PlaysOnEnable = false, Recipe = new() { Loops = true, Rate = 60, Life = 9 } });
        Step(5);
        Assert.Equal(0, child.Count);

        root.Play();
        Run(1);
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
        Step();
        system.Transform.Position = new Vector3(5, 0, 0);
        Run(1);
        AssertNear(new Vector3(x, -2, 2), Drawn(system).Center, 0.05f);
    }

    [Fact]
    public void ParticlesBounceOffTheirLayersAndSaySo()
    {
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
        Assert.Equal(new Rng(Runtime.Options.Seed).Value, Rng.Shared.Value);

        var first = Drawn(system);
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

        Assert.Equal(30 - 0.11f * 60, Drawn(trail).Min.X, 0.01f);
        Assert.Equal(30, Drawn(trail).Max.X, 0.01f);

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
        var (ahead, behind) = (template.Spawn(Vector3.Forward * 10, 48), template.Spawn(Vector3.Back * 10, 7));
        Run(0.3f);
        Assert.Equal(("48", 1, 0), (ahead.Label.Text, ahead.Label.Alpha, behind.Label.Alpha));
        Assert.InRange(ahead.Label.RectTransform.ScreenRect.Center.Y / Screen.Height, 0.52f, 0.62f);
        Run(1);
        Assert.Empty(Scenes.FindAll<FloatingNumber>());

        var again = template.Spawn(Vector3.Forward * 10, 5);
        Assert.Contains(again, new[] { ahead, behind });
        Assert.Equal("5", Assert.Single(Scenes.FindAll<FloatingNumber>()).Label.Text);
    }

    [Fact]
    public void TextsSpawnedTogetherAtOnePlaceAndALabelKeptClearThereNeverCoverEachOther()
    {
        SceneObject.Create("Camera").Add<Camera>();
        var hud = Scenes.Active.Add(new SceneObject("HUD", new RectTransform())).Add<Canvas>();
        var combo = hud.Object.Adopt(new SceneObject("Combo", new RectTransform { SizeDelta = new Vector2(600, 120) }))
            .Add(new Label { Text = "3x KILL", FontSize = 92, LetterSpacing = 8 });
        combo.Object.Add<KeepsFloatingNumbersOff>();
        var (body, head, sign) = (DamageNumbers.Body(), DamageNumbers.Head(), DamageNumbers.Headshot());
        sign.Label.Text = "Headshot!";
        var point = Vector3.Forward * 10;
        List<FloatingNumber> texts = [head.Spawn(point, 10), body.Spawn(point, 48), sign.Spawn(point), sign.Spawn(point)];

        var (most, above) = (0, new Dictionary<(Label, Label), bool>());
        for (var frame = 0; frame < 70; frame++)
        {
            Step();
            var labels = texts.Select(text => text.Label).Where(label => label.Alpha > 0 && label.Object.ActiveInHierarchy);
            List<Label> shown = [combo, .. labels];
            most = Math.Max(most, shown.Count);
            foreach (var (a, b) in shown.SelectMany((a, i) => shown.Skip(i + 1).Select(b => (a, b))))
            {
                var (one, other) = (a.InkScreenRect, b.InkScreenRect);
                Assert.True(one.Intersect(other).IsEmpty, $"Frame {frame}: {a.PlainText} at {one} covers {b.PlainText}.");

                // Two in one column keep their order: neither jumps past the other.
                var isAbove = one.Center.Y > other.Center.Y;
                if (one.Min.X < other.Max.X && other.Min.X < one.Max.X)
                {
                    Assert.True(above.GetValueOrDefault((a, b), isAbove) == isAbove, $"Frame {frame}: {a.PlainText} jumped.");
                }

                above[(a, b)] = isAbove;
            }
        }

        Assert.Equal(5, most);
    }

    private static ParticleSystem Emitter(ParticleRecipe recipe) =>
        SceneObject.Create("Effect").Add(new ParticleSystem { Recipe = recipe });

    private static Bounds Drawn(DynamicRenderer renderer)
    {
        var geometry = new Geometry();
        renderer.Build(geometry, Eye);
        return geometry.Vertices.ToArray().Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
    }
}
