namespace Valkor.Controllers;

/// <summary>A run of consecutive levels that share a setting and a strength of enemies. Its last is its boss level.</summary>
public sealed class WorldMap : IShared
{
    public int WorldStartsAt; // The number of levels before it.
    public int LevelCount;
    public string WorldName = "";
    public ContentDownloadJobKey JobKey = null!;
    public float m_EnemyHealthMultiplier = 1f;
    public float m_EnemyDamageMultiplier = 1f;
    public float m_ExtraEnemyHealthMultiplier = 1f; // From remote tuning.
    public float m_ExtraEnemyDamageMultiplier = 1f;
    public LocalisedString WorldBrifLocal;
    public Sprite MapIcon = null!;
    public Sprite BossIcon = null!;

    public float GetEnemyHealthMultiplier() => m_EnemyHealthMultiplier;

    public float GetEnemyDamageMultiplier() => m_EnemyDamageMultiplier;

    public float GetEffectiveEnemyHealthMultiplier() => m_EnemyHealthMultiplier * m_ExtraEnemyHealthMultiplier;

    public float GetEffectiveEnemyDamageMultiplier() => m_EnemyDamageMultiplier * m_ExtraEnemyDamageMultiplier;

    public void SetEnemyHealthMultiplier(float value) => m_EnemyHealthMultiplier = value;

    public void SetEnemyDamageMultiplier(float value) => m_EnemyDamageMultiplier = value;

    public void SetExtraEnemyHealthMultiplier(float value) => m_ExtraEnemyHealthMultiplier = value;

    public void SetExtraEnemyDamageMultiplier(float value) => m_ExtraEnemyDamageMultiplier = value;
}
