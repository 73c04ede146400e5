/*
 * Builds an animator controller for one way of holding a weapon, layer by layer. The base layer
 * moves, aims, hides and idles; the layers after it add swings or reloads, staggers, flinches,
 * shield poses, deaths and the rope. The methods share parameters by asking for them again by
 * name, so a name must be changed wherever it occurs, and in whatever sets it. Stagger, Shield,
 * ShieldHit, Death and Climbing start at weight 0 and show only once that weight is raised.
 */
namespace Valkor.Content.Art;

/// <summary>The controller of every enemy who goes on foot. Its eight layers are in the order that the game counts on.</summary>
public static class EnemyAnimator
{
    // The values of "CoverType" for a tall cover whose bulk is on the enemy's left, and on his right.
    private const int StandingLeft = 1;
    private const int StandingRight = 2;

    // The values of "HitId" for a shield that is held aside, and for one that is hidden behind.
    private const int HitWhileAiming = 101;
    private const int HitWhileHiding = 102;

    /// <summary>As long as the quickest of the enemies' guns takes.</summary>
    private const float ReloadSeconds = 2;

    /// <summary>Builds a new controller; <paramref name="staggering"/> can add behaviours to each stagger state.</summary>
    public static AnimatorController Build(Hold hold, Action<AnimatorState>? staggering = null)
    {
        var controller = new AnimatorController($"Enemy {hold}");
        controller.Bool("IsDead");
        Base(controller, hold);
        Actions(controller, hold);
        Staggers(controller, hold, staggering);
        // The flinch layer is created while this argument is evaluated, which puts it between
        // Stagger and Shield. Moving any of these calls changes the layers' places.
        Kick(controller, SharedLayers.Flinches(controller), hold);
        Shield(controller, hold);
        Deaths(controller, hold);
        Rope(controller, hold);
        return controller;
    }

    private static void Base(AnimatorController controller, Hold hold)
    {
        var layer = controller.Layer("Base");
        var (speed, alerted) = (controller.Float("SpeedY"), controller.Bool("IsAlerted"));
        var (inPlace, inCover) = (controller.Bool("InStandingPlace"), controller.Bool("IsInCover"));
        var (kneels, creeps, firesLow) = (controller.Bool("StandingCrouch"), controller.Bool("CrouchWalk"),
            controller.Bool("CrouchFire"));
        var unaware = layer.State("Unaware", Locomotion.Strolling(speed, hold));
        var alert = layer.State("Alert", Locomotion.Alert(speed, hold));
        var creep = layer.State("Creep", Locomotion.Crouching(speed, hold));
        var aim = layer.State("Aim", Locomotion.Aiming(controller.Float("SpeedX"), speed, hold));
        var kneel = layer.State(CoverClips.KneelAim(hold));

        // These three need the states above: they find Unaware, Alert, Creep and Aim by name, and
        // a missing one would give null.
        Captor(controller, layer, hold, alert);
        Cover(controller, layer, hold, alert, aim);
        Idles(controller, layer, hold, unaware);
        unaware.To(alert).When(alerted);
        // Conditions in one When must all hold, so "in place or in cover" takes two transitions.
        // With InStandingPlace and StandingCrouch set, a walker goes to Aim and from there to the
        // kneel; CrouchFire takes him to the kneel directly.
        foreach (var moving in (AnimatorState[])[unaware, alert, creep])
        {
            moving.To(kneel, 0.35f).When(firesLow);
            moving.To(aim, 0.25f).When(inPlace);
            moving.To(aim, 0.25f).When(inCover);
        }

        alert.To(creep, 0.25f).When(creeps);
        creep.To(alert, 0.25f).When(!creeps);
        aim.To(kneel, 0.45f).When(inPlace, kneels);
        aim.To(alert).When(!inPlace, !inCover);
        kneel.To(aim, 0.45f).When(inPlace, !kneels, !firesLow);
        // Creep comes before Alert, whose conditions are also met when CrouchWalk is set.
        kneel.To(creep, 0.25f).When(!inPlace, !firesLow, creeps);
        kneel.To(alert, 0.3f).When(!inPlace, !firesLow);
    }

    private static void Cover(AnimatorController controller, AnimatorLayer layer, Hold hold, AnimatorState alert,
        AnimatorState aim)
    {
        var (take, leave, popOut) = (controller.Trigger("TakeCover"), controller.Trigger("LeaveCover"),
            controller.Trigger("AimInCover"));
        var type = controller.Int("CoverType");

        // The enemy steps out on the side away from the cover's bulk.
        foreach (var (cover, side) in ((int, int)[])[(StandingLeft, 1), (StandingRight, -1)])
        {
            var hide = layer.State(CoverClips.Hide(hold, side));
            var stepOut = layer.State(CoverClips.StepOut(hold, side)).Then(aim, 0.1f);
            var stepBack = layer.State(CoverClips.StepBack(hold, side)).Then(hide, 0.1f);
            // The entries to cover run from narrow to broad, and should stay so. With CoverType 1,
            // TakeCover makes an enemy already in cover step back behind it, and sends any other
            // straight to hiding. A CoverType that is neither 1 nor 2 is left for the duck below.
            layer.AnyTo(stepBack, 0.05f).When(take, type.Is(cover), controller.Bool("IsInCover"));
            layer.AnyTo(hide).When(take, type.Is(cover));
            hide.To(stepOut, 0.05f).When(popOut);
            // Alert leads on to Aim while IsInCover is set, so that flag must be cleared too
            // before he can move off.
            hide.To(alert, 0.3f).When(leave);
        }

        var duck = layer.State(CoverClips.Duck(hold));
        layer.AnyTo(duck, 0.3f).When(take);
        duck.To(aim, 0.35f).When(popOut);
        duck.To(layer.Find("Creep")!, 0.25f).When(leave, controller.Bool("CrouchWalk"));
        duck.To(alert, 0.35f).When(leave);
    }

    private static void Idles(AnimatorController controller, AnimatorLayer layer, Hold hold, AnimatorState unaware)
    {
        var (play, id, alerted) = (controller.Trigger("PlayIdle"), controller.Int("EnemyIdleId"), controller.Bool("IsAlerted"));
        foreach (var (number, clip) in ((int, AnimationClip)[])
            [
                (100, IdleClips.KeepWatch(hold)), (101, IdleClips.StretchNeck(hold)), (102, IdleClips.RubShoulder(hold)),
                (103, IdleClips.Argue(hold)), (201, IdleClips.Menace(hold)),
            ])
        {
            var idle = layer.State(clip);
            unaware.To(idle, 0.4f).When(play, id.Is(number), !alerted);
            idle.To(layer.Find("Alert")!).When(alerted);
            // The number must stay set for as long as the idle is to last. Going from 101 to 102
            // brings him back to Unaware, and the new idle then needs PlayIdle as well.
            idle.To(unaware, 0.3f).When(id.IsNot(number));
        }
    }

    private static void Captor(AnimatorController controller, AnimatorLayer layer, Hold hold, AnimatorState alert)
    {
        var (holding, kill) = (controller.Bool("HeldHostage"), controller.Trigger("KillHostage"));
        var threaten = layer.State(FightClips.Threaten(hold));
        var aimPast = layer.State(FightClips.AimPastHostage());
        // The execution ends in Alert, which leads back to Threaten if HeldHostage is still set.
        layer.AnyTo(layer.State(FightClips.Execute(hold)).Then(alert), 0.1f).When(kill);
        foreach (var free in (string[])["Unaware", "Alert", "Creep", "Aim"])
        {
            layer.Find(free)!.To(threaten, 0.6f).When(holding);
        }

        threaten.To(aimPast, 0.3f).When(controller.Bool("InStandingPlace"));
        threaten.To(alert, 0.3f).When(!holding);
        // Clearing InStandingPlace does not bring back Threaten; letting go of the hostage leads
        // out to Alert.
        aimPast.To(alert, 0.3f).When(!holding);
    }

    private static void Actions(AnimatorController controller, Hold hold)
    {
        // A swing moves hips and feet, so it takes the whole body. A reload is masked to the arms
        // and head, and the legs go on with the base layer.
        var layer = controller.Layer("FullBody", mask: hold == Hold.Melee ? null : SharedLayers.ArmsAndHead);
        var none = layer.State("None");
        if (hold == Hold.Melee)
        {
            layer.AnyTo(layer.State(FightClips.Swing()).Then(none), 0.08f).When(controller.Trigger("Attack"));
        }
        else
        {
            // The clip's last key is at 1.6 seconds; the state is made to last 2.
            var reload = layer.State(FightClips.Reload(hold)).Lasting(ReloadSeconds).Then(none);
            layer.AnyTo(reload, 0.15f).When(controller.Trigger("Reloading"));
        }
    }

    private static void Staggers(AnimatorController controller, Hold hold, Action<AnimatorState>? staggering)
    {
        var layer = controller.Layer("Stagger", weight: 0);
        var none = layer.State("None");
        foreach (var kind in Enum.GetValues<StaggerKind>())
        {
            var state = SharedLayers.FromEitherStance(controller, layer, kneeling => HurtClips.Stagger(kind, hold, kneeling));
            // DampFlinches reads this layer's weight: at 1 it plays flinches at 0.3, at 0 in full.
            state.With<DampFlinches>().To(none).After(0.85f);
            // Starting from any state lets a new hit break into a stagger. The kinds run from 1 to
            // 4, so a StaggerID of 0 starts none.
            layer.AnyTo(state, 0.05f).When(controller.Trigger("Stagger"), controller.Int("StaggerID").Is((int)kind));
            staggering?.Invoke(state);
        }
    }

    /// <summary>Adds the kick of a shot to an additive layer.</summary>
    private static void Kick(AnimatorController controller, AnimatorLayer layer, Hold hold)
    {
        if (hold != Hold.Melee)
        {
            // The first state of the layer must be its resting one, since the kick returns there.
            // It can do so without a blend because the recoil ends on the pose it began with.
            layer.AnyTo(layer.State(FightClips.Recoil(hold)).Then(layer.States[0], 0), 0.02f).When(controller.Trigger("Attack"));
        }
    }

    private static void Shield(AnimatorController controller, Hold hold)
    {
        var aims = controller.Bool("ShieldAim");
        var layer = controller.Layer("Shield", weight: 0, mask: SharedLayers.UpperBody);
        var (behind, past) = (layer.State(FightClips.BehindShield(hold)), layer.State(FightClips.PastShield()));
        behind.To(past, 0.35f).When(aims);
        past.To(behind, 0.35f).When(!aims);

        var hits = controller.Layer("ShieldHit", weight: 0, mask: SharedLayers.UpperBody, additive: true);
        // Made first, because Kick returns to the layer's first state.
        var calm = hits.State("Calm");
        var (hit, id) = (controller.Trigger("Hit"), controller.Int("HitId"));
        // Milder flinches than those for the body: 0.45 of the third jolt is a pitch of -4.5, a
        // yaw of -13.5 and a roll of 6.75.
        hits.AnyTo(hits.State("Knocked Aside", HurtClips.Flinch(2, 0.45f)).Then(calm, 0), 0.03f).When(hit, id.Is(HitWhileAiming));
        hits.AnyTo(hits.State("Knocked Back", HurtClips.Flinch(0, 0.35f)).Then(calm, 0), 0.03f).When(hit, id.Is(HitWhileHiding));
        // The Shield layer poses the upper body after the flinch layer has had its kick, so the
        // kick is added again above it.
        Kick(controller, hits, hold);
    }

    private static void Deaths(AnimatorController controller, Hold hold)
    {
        var layer = controller.Layer("Death", weight: 0);
        var alive = layer.State("Alive");
        foreach (var kind in Enum.GetValues<DeathKind>())
        {
            // Falls start from Alive alone, so changing "Death" during one does not lead from here
            // to another. The kinds run from 1 to 9, and 0 leaves him alive.
            alive.To(SharedLayers.Fall(controller, layer, kind, hold), 0.1f).When(controller.Int("Death").Is((int)kind));
        }
    }

    private static void Rope(AnimatorController controller, Hold hold)
    {
        var creeps = controller.Bool("CrouchWalk");
        var layer = controller.Layer("Climbing", weight: 0);
        var slide = layer.State(FightClips.RopeSlide());
        var approach = layer.State(new Gait(1.3f, Crouch: 1).Clip("Rope Approach", (pose, _) => pose.Ready(hold)));
        // CrouchWalk cuts from the slide to the crouched walk at once, while the way back is
        // blended.
        slide.To(approach, 0).When(creeps);
        approach.To(slide, 0.25f).When(!creeps);
    }
}
