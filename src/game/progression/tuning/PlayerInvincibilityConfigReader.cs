namespace Valkor.Data.RemoteConfigReaders;

/// <summary>Multipliers on how long the player is safe after leaving cover, by weapon class and by level.</summary>
public sealed class PlayerInvincibilityConfigReader : RemoteConfigReader
{
    public float PistolMultiplier = 1f;
    public float RifleMultiplier = 1f;
    public float SniperMultiplier = 1f;
    public Data AllData = new();

    public override void Init() => AllData = new Data();

    public void SetDataFromLevelManager() => AllData = new Data
    {
        CoverTimeList = LevelManager.Instance.AllLevelData
            .Select((level, i) => new CoverData { Level = i, CoverTime = level.CoverDurationMultiplier })
            .ToList(),
    };

    protected override void Apply(string json)
    {
        Json.Overwrite(json, AllData);
        foreach (var (level, entry) in LevelManager.Instance.AllLevelData.Zip(AllData.CoverTimeList ?? []))
        {
            level.CoverDurationMultiplier = entry.CoverTime;
        }
    }

    /// <summary>Entries apply by position, whatever level they name.</summary>
    public sealed class Data
    {
        public List<CoverData>? CoverTimeList;
    }

    public sealed class CoverData
    {
        public int Level;
        public float CoverTime;
    }
}
