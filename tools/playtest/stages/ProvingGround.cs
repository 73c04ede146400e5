/*
 * Builds a small scene in code, then drives it through a walk, a shot and a fall. Open creates the
 * component, whose Figure and Interface methods fill the agent and label fields; FirstFrame then
 * starts Walk, which relies on both. The button calls Fire, the bullet reports its collision to
 * Strike, and a limb hit starts Fall. Each stage writes its progress to the one status label.
 */
using Valkor.Content;
using Valkor.Content.Art;
using Valkor.Content.Art.Scenery;

namespace Valkor.Playtest;

/// <summary>
/// The engine on its own, with no rule of the game: a figure walks round a wall until a button shoots him in a moving leg.
/// A label reports each thing as it happens, for a script to wait on.
/// </summary>
internal sealed class ProvingGround : Component
{
    /// <summary>
    /// Ties the ragdoll to the hit test: AddRagdoll receives this layer and Strike accepts nothing
    /// else, so both must use the same number.
    /// </summary>
    private const int LimbLayer = 1;
    /// <summary>
    /// Fire aims at where the thigh is, without leading it. With the figure at Z 0, the camera is
    /// roughly 9 units away, so the flight takes about 0.02 s, in which a walk at 1.4 covers only
    /// about 0.03 units.
    /// </summary>
    private const float BulletSpeed = 400f;

    /// <summary>
    /// The figure starts at Z 4 and the sandbags and crate stand at Z 1.5, so the straight way here
    /// is blocked. Walk reports at Z 0, past the wall but 2.5 units short of this point, which
    /// leaves nearly two seconds of walking in which to shoot.
    /// </summary>
    private static readonly Vector3 Destination = new(0f, 0f, -2.5f);

    private readonly Person _figure = Person.Build(LookKind.Robber);
    private NavAgent _agent = null!;
    private Label _status = null!;

    public static void Open()
    {
        var ground = new SceneObject("Proving ground").Add<ProvingGround>();
        Scenes.Open("Proving ground", World(), ground.Figure(), ground.Interface(), ground.Object);
    }

    protected override void FirstFrame() => StartRoutine(Walk());

    private static SceneObject World()
    {
        var world = new SceneObject("World");
        world.Adopt(SceneryObjects.Surroundings(Setting.Downtown));
        world.Adopt(SceneryObjects.Fixed(Setting.Downtown,
        [
            new Placement("plaza", (0, 0, -10)),
            new Placement("sandbags", (-0.6, 0, 1.5)),
            new Placement("crate", (1, 0, 1.5)),
        ]));
        world.Add<NavSurface>();
        world.Child("Camera", new Vector3(0f, 4.5f, -8f), new Vector3(26f, 0f, 0f)).Add(new Camera { IsMain = true });
        return world;
    }

    private SceneObject Figure()
    {
        var controller = new AnimatorController("Walker");
        // The parameter name must match the one that Walk sets, since that is how the agent's
        // speed reaches the stride.
        controller.Layer("Base").State("Walk", Locomotion.Strolling(controller.Float("Speed"), Hold.Empty));
        _figure.Animator.Controller = controller;
        _figure.AddRagdoll(LimbLayer, "");
        _figure.Root.Transform.Position = new Vector3(0f, 0f, 4f);
        _agent = _figure.Root.Add(new NavAgent { Speed = 1.4f });
        return _figure.Root;
    }

    private SceneObject Interface()
    {
        var canvas = new SceneObject("Canvas", new RectTransform()).Add<Canvas>().With(new EventSystem());
        _status = canvas.Text(size: 72).At(Alignment.Top, 0, -40, 1000, 100);
        canvas.Text(size: 56)
            .Saying("<sprite=0> <color=#ffc531>Rich</color> <s>plain</s> text<sup>2</sup>")
            .At(Alignment.Top, 0, -150, 1000, 80);

        var showcase = canvas.Card().At(Alignment.BottomRight, -30, 220, 480, 330);
        var model = showcase.Object.Adopt(Guns.BuildPlain(GunKind.Marshal)).Transform;
        (model.LocalScale, model.LocalEulerAngles) = (new Vector3(520f), new Vector3(0f, 65f, 0f));
        showcase.Sticker(default, Theme.Danger, out var sticker).Sized(200, 60);
        sticker.Text = "IN FRONT";

        var view = canvas.Card().At(Alignment.BottomLeft, 30, 220, 480, 330).Box("List").Inset(20).With(new Image
        {
            Color = Color.Clear,
        });
        var rows = view.With(new Mask()).Column("Rows", 10).With(new SizeFitter { FitsHeight = true });
        // The content starts with no height and the size fitter grows it to hold its rows. Eight
        // rows of 90 make at least 720, more than the 330 of the card, so there is something to
        // scroll.
        view.Object.Add(new ScrollView { Content = rows.Rect.Pin(Alignment.Top, default, new Vector2(440, 0)) });
        foreach (var row in Enumerable.Range(1, 8))
        {
            rows.Well().Sized(420, 90).Text().Saying($"Row {row}");
        }

        var button = canvas.Box("Fire").At(Alignment.Bottom, 0, 30, 500, 160).With(new Image
        {
            Sprite = Shapes.Button(Theme.Danger),
        });
        button.Object.Add<Button>().Clicked.Bind(Fire);
        button.Text(size: 62).Saying("FIRE");
        return canvas.Object;
    }

    private IEnumerator Walk()
    {
        _agent.SetDestination(Destination);
        _figure.Animator.SetFloat("Speed", _agent.Speed);
        _status.Text = "Walking";
        yield return Wait.Until(() => _agent.Transform.Position.Z < 0f);
        _status.Text = "Round the wall";
    }

    private void Fire()
    {
        var muzzle = Camera.Main!.Transform.Position;
        var thigh = _figure[Bone.LeftUpLeg].Require<Collider>().Bounds.Center;
        var bullet = new SceneObject("Bullet", new Transform { LocalPosition = muzzle });
        bullet.Add(new SphereCollider { Radius = 0.02f });
        bullet.Add(new Bullet { Struck = Strike });
        var body = bullet.Add(new RigidBody { UseGravity = false, Mass = 0.01f });
        Scenes.Active.Add(bullet);
        body.Velocity = (thigh - muzzle).Normalized * BulletSpeed;
    }

    private void Strike(Collider struck)
    {
        // A bullet that meets scenery is still destroyed, but the figure walks on.
        if (struck.Object.Layer == LimbLayer)
        {
            StartRoutine(Fall());
        }
    }

    private IEnumerator Fall()
    {
        _status.Text = "Hit";
        // The agent and animator stop first, so that neither goes on moving the body once its
        // limbs are handed to physics.
        _agent.Enabled = _figure.Animator.Enabled = false;
        var limbs = _figure.Root.GetAllInChildren<RigidBody>();
        limbs.ForEach(limb => limb.IsKinematic = false);
        // Both conditions are needed: limbs could count as sleeping before the fall has begun, and
        // a low head alone would report rest while the body still slides.
        yield return Wait.Until(() => _figure[Bone.Head].Position.Y < 0.7f && limbs.TrueForAll(limb => limb.IsSleeping));
        _status.Text = "At rest";
    }

    private sealed class Bullet : Component
    {
        public required Action<Collider> Struck;

        protected override void WhenCollisionBegan(Collision collision)
        {
            // Struck runs on the ground component, which therefore owns the Fall routine, so
            // destroying the bullet next does not end it.
            Struck(collision.Collider);
            Object.Destroy();
        }
    }
}
