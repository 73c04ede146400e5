/*
 * Compares the concrete component types of one assembly, found by reflection, with the types that
 * a content survey holds. In computes the types without a place, and OnPurpose lists those that
 * are excused, each group with its reason. Forgotten and StaleExcuses take the difference in
 * opposite directions, so both are empty only when the excuses match the unplaced types exactly.
 */
namespace Valkor.Tests;

/// <summary>The component types that no scene or template holds.</summary>
internal static class Unplaced
{
    /// <summary>
    /// A new component type must be placed in a scene or template or be listed here, and a listed
    /// type must leave the list once it is placed. The reason is for the reader: the checks use
    /// only the types. An excused type must also come from the assembly that In searches, since
    /// StaleExcuses reports whatever In does not return.
    /// </summary>
    public static readonly (string Reason, Type[] Types)[] OnPurpose =
    [
        ("Added by code while the game runs", [typeof(AudioManagerService), typeof(MeleeAttackBehaviour)]),
        ("Authoring aids: enemies.yaml sets plates and hit boxes", [typeof(ArmorSwitcher), typeof(DamageReceiverEditor)]),
        ("For trying the blood overlay", [typeof(DemoDamage), typeof(SimplePlayer), typeof(PlayerDamageHUD)]),
        ("Levels are only entered through the scene loader", [typeof(PortalTeleport)]),
        ("Every enemy has an EnemyConfig, which arms him", [typeof(EnemyWeaponInventory)]),
        ("SilhouetteEffect also covers the gun and the plates", [typeof(SilhouetteEffectRemastered)]),
        ("A GunWeapon moves its own tracers", [typeof(EnemyWeaponBulletTrail), typeof(EnemyWeaponBulletTrain)]),
        ("No clip animates a place on a path", [typeof(SetSplinePosition)]),
        ("Hands out currency, as the debug panel does", [typeof(AddDummyCurrency)]),
        ("Materials are made in code, at one resolution", [typeof(HighResMaterialSwapper), typeof(HighResMaterialSwapperSimple)]),
        ("The framework's own, which the game never calls",
        [
            typeof(Pelkit.SceneLoading.SceneLoader), typeof(SceneTransition), typeof(InternetReachabilityService),
            typeof(TapEventListeners),
        ]),
        ("Only on the older level chooser", [typeof(SwipeEventListeners)]),
        ("Layout groups notice their children's changes", [typeof(LayoutGroupRebuilder)]),
        ("Signals bind the AudioManager directly", [typeof(PlayAudio)]),
        ("Its tween dies with every level load; a Spinner's turning does not", [typeof(RotateObjectUI)]),
        ("The classic chooser and result screens replace their successors, in the playtest tool's stages only",
        [
            typeof(LevelSelectionUI), typeof(MapStartMissionUI), typeof(MissionHolder), typeof(MissionHolder3D),
            typeof(LevelCompleteUI), typeof(NextButton), typeof(MissionCompleteUI), typeof(MissionReportUI),
            typeof(ObjectiveReportUI), typeof(RewardUI), typeof(SimpleUIAnimator),
        ]),
        ("Authoring aids: level files place the props, and a test checks the floor",
            [typeof(ObjectReplacement), typeof(NavmeshChecker)]),
        ("Missions start from the menu, so none is preloaded", [typeof(PreLoadNextMission)]),
        ("What follows a cleared room is bound to the room's own signal", [typeof(ActivateBehavioursOnRoomComplete)]),
        ("No agent waits for another's death", [typeof(ActivateNavmesh)]),
        ("Nothing carries a shell by tween: the gunship's guns and missiles fly as projectiles",
            [typeof(EnemyHelicopterProjectile)]),
        ("The chase scrolls its road with CarLevelScrollingObjectController", [typeof(ScrollingEnvironment)]),
        ("No effect collides", [typeof(StopParticlesOnCollision)]),
        ("WeaponSwitchUI and RoomGrenadeAction have buttons of their own",
            [typeof(WeaponSwitchButton), typeof(GrenadeThrowButtonUI)]),
        ("The tutorial ends on the ordinary result screen", [typeof(TutorialVictoryUI)]),
        ("Pop-ups that nothing opens; the playtest stage spare-armory shows them",
            [typeof(NewWeaponUnlockedUI), typeof(PlayerUpgradePopupUI), typeof(WeaponUpgradePopupUI)]),
        ("Stands beside the older level chooser; the tab bar opens the armory", [typeof(ArmoryOpenButtonsUI)]),
        ("Replaced by NewSettingUI and DynamicUpgradeButtonUI", [typeof(SettingsUI), typeof(UpgradeButtonUI)]),
        ("Marks that nothing reads",
        [
            typeof(EnemySkins), typeof(EnemySkinController), typeof(FlashLightHelper), typeof(PlayerFOV),
            typeof(ObjectSurfacePositionInWorld),
        ]),
    ];

    /// <summary>
    /// Abstract types are left out because no object can hold one. A base type counts as placed
    /// when a type derived from it is, but not the other way round: if B derives from A, placing B
    /// alone covers both, while placing A alone leaves B in the result.
    /// </summary>
    public static List<Type> In(ContentSurvey survey)
    {
        // The set holds runtime types, so many components of one type cost a single entry, and
        // each candidate type is compared with distinct types only.
        var placed = survey.Components.Select(entry => entry.Component.GetType()).ToHashSet();
        // UIPanel serves only to name the assembly; types declared in any other are not searched.
        return
        [
            .. typeof(UIPanel).Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract && !placed.Any(type.IsAssignableFrom)),
        ];
    }

    /// <summary>A type that stands nowhere and has no reason to.</summary>
    public static IEnumerable<string> Forgotten(ContentSurvey survey) => In(survey)
        .Except(OnPurpose.SelectMany(group => group.Types))
        .Select(type => $"{type.Name} stands in no scene or template");

    /// <summary>
    /// The reverse of Forgotten. It keeps an excuse from outliving its cause, which would hide the
    /// type if it later lost its place again. Except yields distinct types, so one listed twice is
    /// reported once.
    /// </summary>
    public static IEnumerable<string> StaleExcuses(ContentSurvey survey) => OnPurpose
        .SelectMany(group => group.Types)
        .Except(In(survey))
        .Select(type => $"{type.Name} is placed, yet listed as unplaced on purpose");
}
