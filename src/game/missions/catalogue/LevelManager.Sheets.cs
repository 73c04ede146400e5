/*
 * Changes the level and world data in bulk, either by a range of level numbers or from
 * tab-separated sheets. Both importers hand Import a reader, and Import finds the file, splits it
 * into lines and logs what fails. Lines are matched to levels and worlds by position alone, so the
 * sheets must keep the catalogue's order.
 */
namespace Valkor;

// The designers' actions on the catalogue.
public sealed partial class LevelManager
{
    // Paths of the tab-separated sheets, from the program's folder.
    public string m_WorldMapEnemyImportLink = "";
    public string m_LevelDataImportLink = "";

    /// <summary>Both ends are level numbers, and included.</summary>
    public void SetAllReward(int start, int end, int amount) =>
        AllLevelData[(start - 1)..end].ForEach(level => level.RewardAmount = amount);

    public void ImportLevelData() => Import(m_LevelDataImportLink, lines =>
    {
        // Blank lines are dropped first, so they do not end the table; the first remaining line
        // with an empty first cell does. Zip then stops at the shorter side, and levels without a
        // row keep their values.
        var rows = lines.Where(line => !line.Cells.All(string.IsNullOrWhiteSpace)).TakeWhile(line => line.Cells[0] != "");
        foreach (var (level, row) in AllLevelData.Zip(rows))
        {
            level.CombatPowerRequirement = row.Integer(7);
            // A row needs at least nine cells. By the time a shorter one throws here, its combat
            // power has already been stored.
            level.RequiresExtraHealth = row.Cells.Length > 8 ? row.Text(8) == "TRUE" : throw row.Malformed(8, "TRUE or FALSE");
        }
    });

    public void ImportWorldMapData() => Import(m_WorldMapEnemyImportLink, lines =>
    {
        foreach (var (index, world) in WorldMaps.Index())
        {
            // A world beyond the last line gets a row without cells, numbered index + 2: the world
            // at index 3 gets number 5. Blank lines are not filtered here, so each line given
            // takes up one world's place.
            var row = index < lines.Count ? lines[index] : new SheetLine(index + 2, []);
            world.SetEnemyHealthMultiplier(row.Decimal(2));
            world.SetEnemyDamageMultiplier(row.Decimal(6));
        }
    });

    /// <summary>Records read before a failure keep their new values.</summary>
    private void Import(string link, Action<List<SheetLine>> read)
    {
        if (link == "")
        {
            Log.Error($"{Name} has missing import link");
            return;
        }

        try
        {
            // An empty file changes nothing and logs nothing.
            if (File.ReadAllText(Path.Combine(AppContext.BaseDirectory, link)) is { Length: > 0 } sheet)
            {
                read(SheetLine.Split(sheet));
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException)
        {
            Log.Error($"Error importing {Name}");
            Log.Error($"{link}: {exception.Message}");
            Log.Error(exception.StackTrace ?? "");
        }
    }
}
