/*
 * Turns the names of animator parameters into numbers once, when the class is first used, so that
 * callers need not hash text on each access. Each text has to match a parameter in the animator
 * controllers, so rename both together. The motions of Gunframe read their own set, AHashes.
 */
namespace Valkor;

/// <summary>The animator parameters that the player's model shares with enemies and hostages.</summary>
public static class AnimHashes
{
    /// <summary>
    /// The hash comes from a call at run time, so these are readonly fields and can't serve as case
    /// labels or default arguments.
    /// </summary>
    public static readonly int AttackKey = Animator.Hash("Attack");
    /// <summary>
    /// The parameter is called "Reloading"; look for that text in the controller, not for the
    /// field's name.
    /// </summary>
    public static readonly int ReloadKey = Animator.Hash("Reloading");
    public static readonly int SpeedXKey = Animator.Hash("SpeedX");
    public static readonly int SpeedYKey = Animator.Hash("SpeedY");
    public static readonly int FireModeAlpha = Animator.Hash("FireModeAlpha");
    public static readonly int IsAlertedKey = Animator.Hash("IsAlerted");
    public static readonly int CrouchWalk = Animator.Hash("CrouchWalk");
    /// <summary>
    /// Player.Revive sets this to false again. Death and DeathType are parameters of their own,
    /// which it leaves as they are.
    /// </summary>
    public static readonly int IsDeadKey = Animator.Hash("IsDead");
    public static readonly int Death = Animator.Hash("Death");
    public static readonly int DeathType = Animator.Hash("DeathType");
    public static readonly int Revive = Animator.Hash("Revive");
    public static readonly int HostageIdleId = Animator.Hash("HostageIdleId");
    public static readonly int EnemyIdleId = Animator.Hash("EnemyIdleId");
    /// <summary>
    /// Here too the text lacks a part of the field's name: the parameter is "PlayIdle".
    /// </summary>
    public static readonly int EnemyPlayIdle = Animator.Hash("PlayIdle");
    public static readonly int HeldHostageKey = Animator.Hash("HeldHostage");
    public static readonly int KillHostageKey = Animator.Hash("KillHostage");
    public static readonly int TakeCover = Animator.Hash("TakeCover");
    public static readonly int LeaveCover = Animator.Hash("LeaveCover");
    public static readonly int AimInCover = Animator.Hash("AimInCover");
    public static readonly int IsInCover = Animator.Hash("IsInCover");
    public static readonly int CoverType = Animator.Hash("CoverType");
    public static readonly int CrouchFire = Animator.Hash("CrouchFire");
    public static readonly int StandingCrouch = Animator.Hash("StandingCrouch");
    public static readonly int ShieldAimKey = Animator.Hash("ShieldAim");
    public static readonly int InStandingPlace = Animator.Hash("InStandingPlace");
    /// <summary>
    /// The parameter is plain "Hit", next to "HitId" below.
    /// </summary>
    public static readonly int HitEffect = Animator.Hash("Hit");
    public static readonly int HitId = Animator.Hash("HitId");
    public static readonly int PreviewIdle = Animator.Hash("PreviewIdle");
    public static readonly int Stagger = Animator.Hash("Stagger");
    /// <summary>
    /// The text ends in a capital "ID", unlike "HitId"; keep it exactly as the controller spells
    /// it.
    /// </summary>
    public static readonly int StaggerId = Animator.Hash("StaggerID");
    public static readonly int ReloadSpeedKey = Animator.Hash("ReloadSpeed");
    public static readonly int ReloadSpeedOpenCloseKey = Animator.Hash("ReloadSpeedOpenClose");
    public static readonly int CoverDirection = Animator.Hash("CoverDirection");
    public static readonly int TPS = Animator.Hash("TPS");
    public static readonly int Standing = Animator.Hash("Standing");
    public static readonly int CrouchAlpha = Animator.Hash("CrouchAlpha");
    public static readonly int CoverAlpha = Animator.Hash("CoverAlpha");
}
