/*
 * Builds the animator controllers, death and stagger tables and armour types on first use and
 * keeps them, so that all enemies refer to the same objects. Falls and Reel fill the tables, using
 * the number of each enum member as its animation ID, so renumbering DeathKind or StaggerKind
 * changes those IDs.
 */
using System.Collections.Concurrent;
using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>The controllers and data assets that all enemies and hostages share. None of them changes in play.</summary>
internal static class EnemyAssets
{
    private static readonly ConcurrentDictionary<Hold, AnimatorController> Controllers = new();
    private static readonly ConcurrentDictionary<WornKind, ArmorType> ArmorTypes = new();

    public static AnimatorController HostageController => field ??= HostageAnimator.Build();

    public static NPCDeathData Deaths => field ??= new NPCDeathData
    {
        Name = "Deaths",
        StandingFrontHeadshot = Falls(DeathKind.Head),
        StandingBackHeadshot = Falls(DeathKind.Back),
        StandingFrontLeftShoulder = Falls(DeathKind.LeftShoulder),
        StandingFrontRightShoulder = Falls(DeathKind.RightShoulder),
        StandingFrontChest = Falls(DeathKind.Chest),
        StandingBackChest = Falls(DeathKind.Back),
        StandingFrontBelly = Falls(DeathKind.Belly),
        StandingBackBelly = Falls(DeathKind.LowerBack),
        CrouchFrontHeadshot = Falls(DeathKind.CrouchHead),
        CrouchFrontChest = Falls(DeathKind.CrouchChest),
    };

    public static NPCStaggerData Staggers => field ??= new NPCStaggerData
    {
        Name = "Staggers",
        HeadData = [Reel(StaggerKind.Head)],
        BodyData = [Reel(StaggerKind.Belly), Reel(StaggerKind.Shoulder)],
        CrouchData = [Reel(StaggerKind.Crouch)],
    };

    /// <summary>
    /// Enemies with the same hold share one controller, so a change to it shows on all of them. In
    /// a race the builder may run twice, but only one result is kept and returned.
    /// </summary>
    public static AnimatorController Controller(Hold hold) =>
        Controllers.GetOrAdd(hold, _ => EnemyAnimator.Build(hold, staggering: state => state.With<StaggerStateMachine>()));

    public static ArmorType Armor(WornKind kind) => ArmorTypes.GetOrAdd(kind, _ => new ArmorType { Name = kind.ToString() });

    /// <summary>
    /// A one-item list leaves no variation. The landing point and ragdoll delay come from
    /// DeathClips for the same kind, which keeps them in step with the clip.
    /// </summary>
    private static List<NPCDeathAnimationData> Falls(DeathKind kind) =>
    [
        new()
        {
            Name = $"Death {kind}",
            AnimationTransitionID = (int)kind,
            WallCheckPos = DeathClips.Landing(kind),
            RagdollActivationDelay = DeathClips.Seconds(kind),
        },
    ];

    private static NPCStaggerAnimationData Reel(StaggerKind kind) => new() { Name = $"Stagger {kind}", AnimationID = (int)kind };
}
