/*
 * Joins the level's side of the player, with its health, death and revival, to the Gunframe
 * character that holds the weapons. On creation it hooks itself to the rooms of the scene, so that
 * finishing a room or changing cover reloads the gun. Enemies ask it where to aim: at the eye, or
 * at times at the model in third person.
 */
namespace Valkor;

/// <summary>The player in a level: what enemies aim at, and what dies and is revived.</summary>
[ExecutionOrder(CreationOrder.Player)]
public sealed class Player : Characters.Character
{
    private const float ReloadAfterRoomDelay = 0.1f;
    private const float ShotAtModelChance = 0.5f;

    private Transform _eyeCameraTrans = null!;

    public event Action? OnRevive;

    public event Action? OnPlayerChangeCover;

    public static Player Instance { get => field.OrNull()!; private set; } = null!;

    public Gunframe.Character AssetCharacter { get; private set; } = null!;

    public PlayerHealth PlayerHealth { get; private set; } = null!;

    /// <summary>The eye, or half of the time the model while that is on show. Each call rolls anew.</summary>
    public Transform GetAttackArea() =>
        ThirdPersonBehaviour.TPSShootingOn && !AssetCharacter.IsFireModeStarted
            && RandomNumber.CheckProbability(ShotAtModelChance)
            ? ThirdPersonBehaviour.Instance.EnemyShootArea?.Transform ?? _eyeCameraTrans
            : _eyeCameraTrans;

    public Vector3 GetEyePosition() => _eyeCameraTrans.Position;

    public Transform GetEyeTransform() => _eyeCameraTrans;

    /// <summary>
    /// Goes through the health as an ordinary bullet would, with damage that no health value can
    /// exceed.
    /// </summary>
    public void KillPlayer() => PlayerHealth.DealDamage(int.MaxValue, Health.DamageType.Bullet, Vector3.Zero);

    public void Revive()
    {
        // The flag, the health and the animator are restored before the event, so its listeners
        // meet a living player.
        IsDead = false;
        Health.Reset();
        Animator.SetBool(AnimHashes.IsDeadKey, false);
        OnRevive?.Invoke();
    }

    public void SwitchWeapon(int weaponIndex) => AssetCharacter.EquipWeapon(weaponIndex);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // AimHitSelectorController reads this in its own WhenCreated, so the player has to be
        // created earlier.
        Instance = this;
        PlayerHealth = this.Require<PlayerHealth>();
        AssetCharacter = this.Require<Gunframe.Character>();
        // Rooms are searched for once; one that is added later would not trigger reloads.
        foreach (var room in Scenes.FindAll<Room>())
        {
            room.OnRoomComplete += () => Tweens.After(ReloadAfterRoomDelay, AssetCharacter.ReloadIfHalfFull).LinkedTo(this);
            room.GetAll<PlayerChangeCover>().ForEach(change => change.OnPlayerChangedCover += ChangeCover);
        }

        _eyeCameraTrans = AssetCharacter.GetVCameraWorld().Transform;
    }

    private void ChangeCover(PlayerChangeCover change)
    {
        // The reload is asked for before listeners hear of the change.
        AssetCharacter.ReloadIfHalfFull();
        OnPlayerChangeCover?.Invoke();
    }
}
