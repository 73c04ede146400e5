/*
 * Gives enemies and the HUD common data assets through the Catalogue, each under a fixed id that
 * both sides resolve.
 */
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
            // A type with no case of its own takes the boss icon.
            var icon = type switch
            {
                EnemyType.Bandit => "skull",
                EnemyType.HelicopterBoss => "helicopter",
                _ => "boss",
            };
            // The title key follows the enum name, as Bandit gives title_Bandit, so renaming a
            // member changes its key.
            titles.m_EnemyData[type] = new EnemyDataStruct($"title_{type}", Icons.Get(icon));
        }

        return titles;
    });

    /// <summary>
    /// Registers the builder only while the id is missing, so either side may ask first.
    /// </summary>
    private static T Shared<T>(string id, Func<T> build)
        where T : DataAsset => Catalogue.Get<T>(Catalogue.Has(id) ? id : Catalogue.Add(id, build));
}
