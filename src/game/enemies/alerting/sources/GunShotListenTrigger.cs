namespace Valkor.Characters.Behaviours.NPC.AlertTrigger;

/// <summary>Fires on an explosion or an enemy's shot in its room, or on the player's first shot once he is there.</summary>
public sealed class GunShotListenTrigger : AlertSource
{
    private Room _room = null!;
    private Gunframe.Character _playerBody = null!;

    protected override void WhenCreated()
    {
        _room = this.RequireInParents<Room>();
        _playerBody = Valkor.Player.Instance.Require<Gunframe.Character>();
    }

    protected override void FirstFrame()
    {
        _room.OnExplosionExploded += RaiseOnce;
        _room.OnEnemyWeaponFired += RaiseOnce;
        _room.OnRoomReached += OnRoomReached;
    }

    private void OnRoomReached()
    {
        if (Object.ActiveInHierarchy)
        {
            _room.OnRoomReached -= OnRoomReached;
            _playerBody.OnWeaponFired += OnPlayerFired;
        }
    }

    private void OnPlayerFired()
    {
        RaiseOnce();
        _playerBody.OnWeaponFired -= OnPlayerFired;
    }
}
