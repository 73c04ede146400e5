namespace Valkor.Content;

/// <summary>The data that enemies write and the HUD reads.</summary>
public static class HudData
{
    public static EnemyIndicatorList EnemyList => Shared("hud/enemy-list", () => new EnemyIndicatorList());

    public static NpcRuntimeSet LivingEnemies => Shared("hud/living-enemies", () => new NpcRuntimeSet());

    public static EnemyInformationByType EnemyTitles => Shared("hud/enemy-titles", () =>
    {
        var titles = new EnemyInformationByType();
        foreach (var type in Enum.GetValues<EnemyType>())
        {
            var (title, icon) = type switch
            {
                EnemyType.Bandit => ("Gang", "skull"),
                EnemyType.BossArmoured => ("Juggernaut", "boss"),
                EnemyType.BossJoker => ("Jester", "boss"),
                EnemyType.Flee => ("Courier", "boss"),
                EnemyType.HelicopterBoss => ("Gunship", "helicopter"),
                _ => (type.ToString(), "boss"),
            };
            titles.m_EnemyData[type] = new EnemyDataStruct { m_Title = title, m_Icon = Icons.Get(icon) };
        }

        return titles;
    });

    private static T Shared<T>(string id, Func<T> build)
        where T : DataAsset => Catalogue.Get<T>(Catalogue.Has(id) ? id : Catalogue.Add(id, build));
}
