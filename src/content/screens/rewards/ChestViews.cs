/*
 * Builds chests as animated 3D models inside the 2D screens, together with the opener that
 * presents their rewards. Chest wraps Model with a canvas, an advert and a fillable material;
 * Model places the meshes and effects and attaches the animator that Controller sets up. Triggers
 * named by ChestOpener and RewardUI drive the states, and events in the clips call the
 * RewardBoxParticleHandler on the animator's object. Callers give Chest and Opener the same order
 * so that their layers interlock, and set the opener's parent panel and background themselves.
 */
using Valkor.Content.Art;
using Valkor.Content.Art.Scenery;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>A kind of chest: its model, its contents and the advert that claims it.</summary>
public sealed record ChestLook(string Piece, string Contents, AdIds Advert);

/// <summary>The 3D chests and the sequence that opens them. Given an order, they use it and the two above it.</summary>
public static class ChestViews
{
    /// <summary>The longest list of rewards that a chest can hold.</summary>
    public const int MostRewards = 9;

    /// <summary>
    /// Scales the mesh to screen units. Movements in the clips are in metres too: a hop of 0.22 is
    /// 0.22 * 430 = 94.6 units.
    /// </summary>
    private const float UnitsPerMetre = 430;
    /// <summary>
    /// Names the object that AddMeshes fills and that the clips in Pose move, so both have to use
    /// this constant.
    /// </summary>
    private const string Body = "Body";
    /// <summary>
    /// Has to match the name of the lid's part in the scenery piece as well as the animated object.
    /// Without a match the lid's mesh would stay on the body and not turn.
    /// </summary>
    private const string Lid = "Lid";

    public static ChestLook Normal { get; } = new("chest", "normal", AdIds.rv_chest_unlock);

    public static ChestLook Bonus { get; } = new("gold-chest", "bonus", AdIds.rv_b_chest_unlock);

    /// <summary>A hidden chest, drawn over an opener's overlay and under its cards.</summary>
    public static ChestModel Chest(Component parent, ChestLook look, int order)
    {
        var root = parent.Box("Chest").Sized(480, 420).With(new Canvas { SortingOrder = order + 1 }).Hidden();
        // One new material per chest, shared by its meshes and its ChestModel, so that a change of
        // fill shows on body and lid alike but not on another chest. The fill starts at 2, beyond
        // the 1.15 where the fill curve ends.
        var material = new Material("Chest").With(MaterialProperty.Fill, 2f).With(MaterialProperty.FillSmoothness, 0.06f);
        return root.Object.Add(new ChestModel
        {
            m_AdIds = look.Advert,
            m_ChestConfiguration = GameData.Chest(look.Contents),
            m_Animator = Model(root, look, material, opensWhenUnlocked: true),
            m_Material = material,
            m_AnimationDuration = 0.2f,
            m_FillSmoothness = 0.06f,
            m_FillCurve = Curve.Linear((0f, 0f), (0.75f, 0.75f), (1f, 1.15f)),
        });
    }

    /// <summary>The animated model alone. One that does not open when unlocked rattles, and waits to be told.</summary>
    public static Animator Model(Component parent, ChestLook look, Material material, bool opensWhenUnlocked)
    {
        var stage = parent.Box("Chest model").Sized(0, 0).Object;
        var effects = stage.Add(new RewardBoxParticleHandler
        {
            m_RayParticle = RewardEffects.Glow().Idle().On(stage, new Vector3(0, 60, 420), 520),
            m_CloudCircle = RewardEffects.CloudRing().Idle().On(stage, new Vector3(0, -120, 0), 330),
        });

        // Holds the fixed tilt, turn and scale. The clips write the rotation, position and scale
        // of the body below it, and would overwrite these if they were set there.
        var stand = stage.Child("Stand", new Vector3(0, -190, 0));
        // The right-hand rotation applies first: the chest turns 22 degrees about its own upright
        // axis and is then tilted as a whole.
        stand.Transform.LocalRotation = Quaternion.Euler(-16, 0, 0) * Quaternion.Euler(0, -22, 0);
        stand.Transform.LocalScale = new Vector3(UnitsPerMetre);
        AddMeshes(stand.Child(Body), look, material);

        effects.m_BigSpark = RewardEffects.Sparkle().Idle().On(stage, new Vector3(0, 70, 0), 380);
        effects.m_Spark = RewardEffects.Sparkle(0x8fd0ff).Idle().On(stage, new Vector3(0, 90, 0), 190);
        return stage.Add(new Animator { Controller = Controller(opensWhenUnlocked) });
    }

    /// <summary>A hidden opener that covers its parent.</summary>
    public static ChestOpener Opener(Component parent, int order)
    {
        var root = parent.Box("Chest opener").Hidden();
        var overlay = root.Group("Overlay");
        // The overlay covers the parent, and without this it would take the taps meant for what
        // lies beneath it.
        overlay.BlocksRays = false;
        overlay.Backdrop(0.8f);
        overlay.Rays(Theme.Premium.WithAlpha(0.3f), 1900);

        // Two above the given order, because the chest's canvas takes the one in between.
        var front = root.Box("Front").With(new Canvas { SortingOrder = order + 2 });
        var single = SingleCard(front);
        // Skip and Continue lie almost on the same spot, at -760 and -770, so they are meant for
        // different moments. The parent's panel and background are not set here.
        return root.Object.Add(new ChestOpener
        {
            m_ChestBackGroupOverlay = overlay,
            m_RewardCard = single,
            m_RewardPartcle = RewardEffects.Sparkle().Idle().On(single.Object, scale: 300),
            m_RewardCardsOnGrid = Grid(front),
            m_GridHeading = front.Ribbon("shop_received", Theme.Reward, out _).At(Alignment.Top, 0, -142, 920, 168).Hidden(),
            m_SkipButton = front.Link("Skip", "skip").At(Alignment.Centre, 0, -760, 520, 130).GrownByCode(),
            m_BoostButton = front.AdvertButton("Boost", "reward.boost").At(Alignment.Centre, 0, -590, 560, 160).GrownByCode(),
            m_ContinueButton = front.Button("Continue", Theme.Confirm, "continue")
                .At(Alignment.Centre, 0, -770, 560, 150)
                .GrownByCode(),
            m_RewardBooster = new RewardBooster { m_RewardMultiplier = new Vector2(2, 3) },
            m_RewardCardDelay = 0.16f,
            m_RewardPopEffect = Sounds.Unlock,
            m_RewardGridPopEffect = Sounds.Pop,
        });
    }

    /// <summary>The card that rises out of an open chest, with the hint to go on.</summary>
    public static RewardCard SingleCard(Component parent)
    {
        var card = RewardViews.Card(parent, 400, 460).At(Alignment.Centre, 0, 510, 400, 460).Hidden();
        // A child of the card, so it hides with it, and placed from the card's centre: 510 - 940
        // puts it at -430 in the parent.
        var hint = card.Text("reward.tap", 46).At(Alignment.Centre, 0, -940, 900, 70);
        hint.With(new TextFadeAndBlinkEffect
        {
            m_Text = hint,
            m_FadeInDuration = 0.3f,
            m_FadeOutDuration = 1.1f,
            m_FadeInEase = Ease.OutQuad,
            m_FadeOutEase = Ease.InCubic,
        });
        return card;
    }

    public static List<RewardCard> Grid(Component parent)
    {
        // The box fits three by three cards exactly: 3 * 300 + 2 * 24 = 948 wide and 3 * 340 + 2 *
        // 24 = 1068 tall. A higher MostRewards needs a taller box.
        var grid = parent.Grid("Rewards", 3, new Vector2(300, 340), 24).At(Alignment.Centre, 0, 110, 948, 1068);
        (grid.ChildAlignment, grid.AlignsLastRow) = (Alignment.Centre, true);
        return RewardViews.Cards(grid, MostRewards, 300, 340).ConvertAll(card => card.Hidden());
    }

    // The fill level is a height in the mesh, so the lid's mesh keeps the chest's origin and hangs below its hinge.
    private static void AddMeshes(SceneObject body, ChestLook look, Material material)
    {
        var model = new SceneryBuilder(Setting.Downtown);
        model.Put(new Placement(look.Piece));
        foreach (var part in model.Parts)
        {
            var hinge = part.Pose.Translation;
            // The two offsets cancel out, so the closed lid stays where the mesh has it but turns
            // about the hinge. With a hinge at height 0.5, a vertex at 0.5 lies on the pivot and
            // doesn't move.
            var owner = part.Name == Lid ? body.Child(Lid, hinge).Child("Lid mesh", -hinge) : body;
            // Drops see-through triangles, judged by the alpha of their first vertex alone.
            var opaque = part.Triangles.FindAll(triangle => model.Vertices[model.Triangles[triangle * 3]].Paint.Color.A >= 1);
            owner.Add(new MeshRenderer { Mesh = model.Extract(look.Piece, opaque, Matrix4x4.Identity), Material = material });
        }
    }

    private static AnimatorController Controller(bool opensWhenUnlocked)
    {
        var controller = new AnimatorController("Chest");
        var layer = controller.Layer("Base");
        var closed = layer.State(ChestOpener.ClosedState, AnimationClip.Still("Closed", Pose()));
        // The event times go with the keys in Opening: sound, rays and sparks come just after the
        // squash at 0.58, and the cloud just before the landing at 0.88. Retime them together.
        var open = layer.State(Opening())
            .At<RewardBoxParticleHandler>(0.6f, effects =>
            {
                AudioManager.Play(Sounds.ChestOpen);
                effects.PlayRayParticle();
                effects.PlayBigSpark();
            })
            .At<RewardBoxParticleHandler>(0.85f, effects => effects.PlayCloudCircle());
        // Begins and ends with the lid at 105, the pose in which Open ends, so it can follow Open
        // or itself without a jump.
        var give = layer.State(new AnimationClip("Give", (0f, Pose(lid: 105)), (0.08f, Pose(lid: 85, stretch: 0.86f)),
                (0.2f, Pose(lid: 118, stretch: 1.12f)), (0.4f, Pose(lid: 105))))
            .At<RewardBoxParticleHandler>(0.3f, effects => effects.PlaySpark());
        layer.AnyTo(give, 0.05f).When(controller.Trigger(ChestOpener.GiveNextReward));

        var unlocked = controller.Trigger(ChestOpener.Unlocked);
        // The same trigger leads to two behaviours. Here Unlocked opens the chest directly, and
        // the early return leaves out the rattle and the Open trigger.
        if (opensWhenUnlocked)
        {
            closed.To(open, 0.05f).When(unlocked);
            return controller;
        }

        // The swing starts at up to 4 degrees and fades to nothing by time 0.5; at 0.25 it is at
        // most 2. The chest then rests for what is left of the 1.4 before the loop repeats.
        var rattle = layer.State(new AnimationClip("Rattle", 1.4f, (time, pose) =>
            Pose(roll: 4 * MathF.Sin(time * 30) * MathF.Max(1 - time * 2, 0))(pose))
        { Loop = true });
        closed.To(rattle, 0.05f).When(unlocked);
        layer.AnyTo(open, 0.05f).When(controller.Trigger(RewardUI.Open));
        return controller;
    }

    /// <summary>
    /// The lid stays shut while the chest shakes and squashes, then overshoots to 120, falls back
    /// to 96 and settles at 105.
    /// </summary>
    private static AnimationClip Opening() => new(
        "Open",
        (0f, Pose()),
        (0.1f, Pose(roll: 6)),
        (0.2f, Pose(roll: -6)),
        (0.3f, Pose(roll: 8)),
        (0.4f, Pose(roll: -8)),
        (0.58f, Pose(stretch: 0.78f)),
        (0.72f, Pose(lid: 120, stretch: 1.18f, hop: 0.22f)),
        (0.88f, Pose(lid: 96, stretch: 0.92f)),
        (1.05f, Pose(lid: 105)));

    /// <summary>
    /// Sets all four channels in any key, so a value left out returns to its default and isn't
    /// carried over. Width and depth shrink as height grows, which keeps the volume: a stretch of
    /// 0.78 gives 1.13 * 1.13 * 0.78, about 1. The stretch must be above 0.
    /// </summary>
    private static Action<KeyPose> Pose(float lid = 0, float stretch = 1, float roll = 0, float hop = 0) => pose => pose
        .Rotate(Lid, lid, 0, 0)
        .Rotate(Body, 0, 0, roll)
        .Move(Body, 0, hop, 0)
        .Scale(Body, new Vector3(1 / MathF.Sqrt(stretch), stretch, 1 / MathF.Sqrt(stretch)));
}
