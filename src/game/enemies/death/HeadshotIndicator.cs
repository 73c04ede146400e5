namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Sits on the head's hit box, and turns a kill through it into a record, a sign and a sound.</summary>
public sealed class HeadshotIndicator : Component
{
    private const float SignHeight = 0.5f;

    protected override void WhenCreated()
    {
        var receiver = this.Require<DamageReceiver>();
        receiver.OnHealthReachedZero += OnHealthReachedZero;
        receiver.SetDamageNumberType(DamageReceiver.DamageNumberType.Head);
    }

    private void OnHealthReachedZero(DamageReceiver receiver)
    {
        ObjectiveManager.Instance?.HeadshotObjective.IncreaseHeadshotCount();
        GameplayRecords.Instance.UpdateRecord(RecordType.HeadshotKill);
        var weapon = Valkor.Player.Instance.AssetCharacter.GetInventory().GetEquipped()!;
        GameplayRecords.Instance.UpdateSpecificWeaponRecords(RecordType.SpecificWeaponHeadshotKill, weapon);
        NumberPoolController.ShowHeadshot(Transform.Position + Vector3.Up * SignHeight);
        AudioManager.PlayHeadShot();
    }
}
