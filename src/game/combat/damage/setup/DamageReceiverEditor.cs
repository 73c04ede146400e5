namespace Valkor;

/// <summary>An authoring aid that tunes all of a body's hit boxes at once.</summary>
public sealed class DamageReceiverEditor : Component
{
    public List<DamageReceiver> m_DamageReceivers = [];
    public PhysicsMaterial? m_PhysicMaterialForRagdoll;

    public void GetAllTheDamageReceivers() => m_DamageReceivers = this.GetAllInChildren<DamageReceiver>(includeInactive: true);

    public void UpdatePhysicsMaterial() =>
        m_DamageReceivers.ForEach(receiver => receiver.Get<Collider>()?.Material = m_PhysicMaterialForRagdoll);

    public void UpdateDamageMultiplier(float t) => m_DamageReceivers.ForEach(receiver => receiver.DamageMultiplier *= t);

    public void UpdateAdditionalForceMultiplier(float t) =>
        m_DamageReceivers.ForEach(receiver => receiver.m_AdditionalForceMultiplier *= t);

    /// <summary>A bone with its hit box.</summary>
    public sealed record Limb(Transform Bone, DamageReceiver DamageReceiver, int Index);
}
