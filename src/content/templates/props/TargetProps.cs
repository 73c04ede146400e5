/*
 * Sets up practice targets, cash machines and tower windows. The first two go through Target,
 * which tags the root and adds the script that takes the hit, and each then adds its own response:
 * a board that tips over, or a machine whose wreck effect gets its door, glass and cash. Windows
 * are different: their panes get a component that works by distance, and no target.
 */
using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>Props that one bullet brings down.</summary>
internal static class TargetProps
{
    /// <summary>A practice target that may sway so many metres to each side of its place.</summary>
    public static void Board(SceneObject prop, float sway, float seconds)
    {
        // The sway is about local x = 0, so the target slides on a rail of its own.
        var rail =
            prop.Transform.Parent!.Object.Child("Target rail", prop.Transform.LocalPosition, prop.Transform.LocalEulerAngles);
        // The rail has taken over the prop's place and angles, so the prop is set to zero beneath
        // it. A target placed at x = 3 with a sway of 1.5 then moves between -1.5 and 1.5 on its
        // rail, which is 1.5 to 4.5 in the parent if it is not turned.
        rail.Adopt(prop).Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        prop.Add(new BoxCollider { Size = new Vector3(0.85f, 1.3f, 0.15f), Center = Vector3.Up * 1.28f });
        var marker = Markers.Explosive(prop, 2.15f);
        // Borrows the marker for explosives and swaps its picture for a pointer.
        marker.m_IndicatorRect.Sized(64, 64).Require<Image>().Sprite = Icons.Get("pointer");
        var target = Target(prop, marker.Object, Sounds.HitMetal);
        var board = prop.Transform.Named("Board");
        // Only the "Board" part tips, almost flat at 86 degrees, while the rest of the model stays
        // as it was.
        target.IsHit += () => board.TweenLocalRotation(new Vector3(86f, 0f, 0f), 0.3f);
        prop.Add(new TutorialLevelTarget { m_Target = target, m_XMoveDistance = sway, m_MoveDuration = seconds });
    }

    /// <summary>A tower's window, whose panes clear as the player's helicopter draws level.</summary>
    public static void Window(SceneObject prop)
    {
        foreach (var pane in prop.Transform.Children.Where(child => child.Name.StartsWith("Pane", StringComparison.Ordinal)))
        {
            // A pane goes from nearly opaque to fully clear, and its shadow would give it away
            // once it could not be seen.
            pane.Require<MeshRenderer>().CastsShadows = false;
            pane.Object.Add(new RevealWindow
            {
                m_MinMaxAlpha = new Vector2(0.97f, 0f),
                m_MinDistanceToReveal = 20f,
                m_RevealDuration = 1.2f,
            });
        }
    }

    public static void CashMachine(SceneObject prop)
    {
        // The target script wants an indicator, so the machine gets a bare child with nothing to
        // show.
        Target(prop, prop.Child("Indicator"), Sounds.BreakGlass);
        prop.Add(new NavObstacle { Size = new Vector3(1f, 2f, 0.8f), Center = Vector3.Up });
        var pusher = prop.Child("Wrecked body");
        pusher.Tag = Tags.Metal;
        pusher.Add(new BoxCollider { Size = new Vector3(1f, 1.95f, 0.8f), Center = Vector3.Up });
        // Starts switched off, and is handed to the effect below. It carries the metal tag,
        // whereas the root is tagged as a target.
        pusher.SetActive(false);
        // The door's turn and the burst of cash are both made idle, so that neither plays when the
        // level is built.
        prop.Add(new ATMTargetDownEffect
        {
            m_DoorOpenAnimation = prop.Transform.Named("Door").Object.Add(new TweenAnimation
            {
                Changes = TweenAnimation.Change.Rotation,
                End = new Vector3(0f, 115f, 0f),
                Duration = 0.4f,
                Ease = Ease.OutBack,
                PlaysAtOnce = false,
            }),
            m_MoneyPusherCollider = pusher,
            m_ShatteredGlass = prop.Transform.Named("ShatteredGlass").Object,
            m_ParticleSystem = WorldEffects.CashBurst().Idle().On(prop, new Vector3(0f, 0.6f, -0.6f)),
            m_MeshRenderer = prop.Require<MeshRenderer>(),
        });
    }

    /// <summary>
    /// Tags and layers the root alone, so a collider on a child keeps that child's own. The sound
    /// plays from a source added to the same root.
    /// </summary>
    private static TargetScript Target(SceneObject prop, SceneObject indicator, string sound)
    {
        prop.Layer = Layers.Prop;
        prop.Tag = Tags.Target;
        return prop.Add(new TargetScript
        {
            downSound = Sounds.Clip(sound),
            audioSource = prop.Add<AudioSource>(),
            m_IndicatorUI = indicator,
        });
    }
}
