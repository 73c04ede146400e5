using Valkor.Content.Art.Scenery;

namespace Valkor.Content;

/// <summary>The street behind the menu, closed off by the police, and the cameras that look at it.</summary>
internal static class MenuBackdrop
{
    private static readonly Placement[] Street =
    [
        new("street", (0, 0, -6)),
        new("crossing", (0, 0, 42)),
        new("bank-front", (0, 0, 58)),
        new("double-door", (0, 0, 58)),
        new("police-car", (-1.9, 0, 13), 140),
        new("police-van", (2.5, 0, 19), 205),
        new("police-barrier", (1.5, 0, 10.5), -10),
        new("police-barrier", (-1.2, 0, 24), 8),
        new("cone", (0.1, 0, 9.4)),
        new("cone", (-1.5, 0, 8.6)),
        new("taxi", (-3, 0, 33), 4),
    ];

    /// <summary>The menu follows the boot and every mission, so its street is made once, while the title shows.</summary>
    public static void Prepare() => SceneryObjects.Prepare(Setting.Downtown, Street);

    public static MainMenuCameraController Build()
    {
        var root = new SceneObject("Backdrop");
        root.Adopt(SceneryObjects.Surroundings(Setting.Downtown, new Vector3(0f, 0f, 20f)));
        root.Adopt(SceneryObjects.Kept(Setting.Downtown, Street));
        root.Adopt(Helicopter());

        // A level wakes in the same world before the menu is switched off, and must not run into it.
        root.GetAllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.DestroyNow());
        return root.Add(new MainMenuCameraController
        {
            m_StartingCamera = View(root, "Starting", new(0f, 7f, -4f), new(0f, 4f, 40f)),
            m_FocusCamera = View(root, "Focus", new(0f, 2.2f, 0f), new(0f, 3.4f, 40f)),
            m_LeftCamera = View(root, "Left", new(0.6f, 1.7f, 4f), new(-2.4f, 1.6f, 13f)),
            m_RightCamera = View(root, "Right", new(-0.6f, 1.7f, 4f), new(2.8f, 1.9f, 17f)),
        });
    }

    private static SceneObject Helicopter()
    {
        var helicopter = SceneryObjects.Prop("police-helicopter");
        helicopter.SetLayerRecursively(Layers.Prop);
        helicopter.Transform.SetLocalPose(new Vector3(1.5f, 15f, 44f), Quaternion.Euler(new Vector3(8f, 235f, 0f)));
        helicopter.Transform.Named("Rotor").Object.Add(new Spinner { DegreesPerSecond = new Vector3(0f, 900f, 0f) });
        helicopter.Add(new TweenAnimation
        {
            End = new Vector3(0.3f, 15.8f, 44f),
            Duration = 3.5f,
            Ease = Ease.InOutSine,
            Loops = Tween.Forever,
            LoopKind = LoopKind.BackAndForth,
        }).With(new TweenAnimationExcludedFromKill());
        return helicopter;
    }

    private static VirtualCamera View(SceneObject root, string name, Vector3 eye, Vector3 target)
    {
        var camera = root.Child($"{name} camera", eye).Add(new VirtualCamera { Priority = 0 }).Hidden();
        camera.Transform.LookAt(target);
        return camera;
    }
}
