namespace Valkor;

/// <summary>The summed bonuses of a weapon's equipped attachments.</summary>
public readonly record struct AttachmentStatData(
    int CombatPower, int Damage, int RoundsPerMinute, int TotalAmmunition, float ReloadSpeed);
