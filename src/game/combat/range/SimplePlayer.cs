namespace Valkor;

/// <summary>A stand-in player for trying the blood overlay, whose health starts over when it is gone.</summary>
public sealed class SimplePlayer : Component
{
    public float maxHP = 100f;
    public float HP = 100f;
    public float damageBloodAmount = 3f;
    public float maxBloodIndication = 0.5f;

    public void Damage(int amount)
    {
        BleedBehavior.BloodAmount += Maths.Clamp01(damageBloodAmount * amount / HP);
        HP = HP > amount ? HP - amount : maxHP;
        BleedBehavior.minBloodAmount = maxBloodIndication * (maxHP - HP) / maxHP;
    }
}
