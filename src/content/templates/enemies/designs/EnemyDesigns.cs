using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>The contents of assets/data/enemies.yaml.</summary>
public sealed record EnemyDesigns(
    Dictionary<string, GunDesign> Guns,
    Dictionary<string, BladeDesign> Blades,
    Dictionary<string, EnemyDesign> Kinds)
{
    public static EnemyDesigns All => field ??= Load();

    private static EnemyDesigns Load()
    {
        var file = DataFiles.Yaml("data/enemies.yaml");
        var designs = file.As<EnemyDesigns>();
        foreach (var weapon in file["kinds"].Entries.Select(kind => kind["weapon"]))
        {
            if (!designs.Guns.ContainsKey(weapon.Text) && !designs.Blades.ContainsKey(weapon.Text))
            {
                throw weapon.Expected("one of the guns or blades");
            }
        }

        return designs;
    }
}

/// <summary>One kind of enemy on foot.</summary>
public sealed record EnemyDesign(LookKind Look, string Weapon, int Health = 100)
{
    public EnemyType Type { get; init; }

    public FightingStyle Style { get; init; }

    /// <summary>The health of each plate.</summary>
    public Dictionary<WornKind, int> Armour { get; init; } = [];
}

/// <summary>An enemy's gun.</summary>
public sealed record GunDesign(GunKind Model, string Sound, int Damage, int Ammo, float Reload, float Pause)
{
    public bool Long { get; init; }

    public bool BuiltIn { get; init; }

    /// <summary>The least and the most shots.</summary>
    public int[] Burst { get; init; } = [1, 1];

    public float Gap { get; init; }

    public int Pellets { get; init; } = 1;

    /// <summary>Metres a second; 0 for a gun that fires bullets.</summary>
    public int MissileSpeed { get; init; }
}

/// <summary>An enemy's blade or club.</summary>
public sealed record BladeDesign(BladeDesign.Shape Model, int Damage, float Pause, float Speed)
{
    public enum Shape
    {
        Knife,
        Bat,
        Cleaver,
    }
}
