namespace Valkor.Controllers;

/// <summary>The levels in play order, and the worlds that they fall into.</summary>
public sealed class LevelCollection : DataAsset
{
    public int m_LoopLevelStartsFrom; // The first number of the tail that repeats with more enemies.
    public List<LevelData> Levels = [];
    public List<WorldMap> WorldMaps = [];

    public int LoopLevelStartsFrom => m_LoopLevelStartsFrom;

    public void Initialize()
    {
        foreach (var (index, level) in Levels.Index())
        {
            level.Number = index + 1;
        }
    }

    /// <summary>The shade of a level's row in a listing.</summary>
    public Color GetColor(int index) => Levels[index].ElementColor.WithAlpha(index % 2 == 0 ? 0.1f : 0.2f);
}
