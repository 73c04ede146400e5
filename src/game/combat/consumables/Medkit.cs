/*
 * Spends one medkit to restore a fraction of the maximum health, then plays the sound and records
 * the use. With no stock or at full health it returns false before anything is deducted.
 */
namespace Valkor;

/// <summary>The player's stock of medkits.</summary>
public sealed class Medkit : Consumable
{
    public string m_SFX = "";

    /// <summary>A fraction of the full health.</summary>
    public float HealthRestorePercent { get; set; } = 0.5f;

    protected override string Place => "Medkit";

    public override bool Consume()
    {
        var health = Player.Instance.Health;
        if (!base.Consume() || health.HealthPercentage >= 1f)
        {
            return false;
        }

        Deduct();
        health.RestoreHealth(Maths.RoundToInt(HealthRestorePercent * health.MaxHealth));
        AudioManager.Play(m_SFX);
        AnalyticsController.Instance.TrackHealthPackUse();
        GameplayRecords.Instance.UpdateRecord(RecordType.UseMedkit);
        return true;
    }
}
