namespace Valkor;

/// <summary>Works out which weapons the coming level needs, and loads them before its scenes are built.</summary>
public sealed class InGameWeaponPreloader : Component
{
    public bool m_OnlyLoadFirstWeapon; // One weapon, rather than one for each class of the level.
    public bool m_LoadSelected; // That one is of the class the player chose.

    public static InGameWeaponPreloader Instance { get => field.OrNull()!; private set; } = null!;

    public List<WeaponData> LoadedWeapons { get; } = [];

    public bool AllWeaponsLoadedToMemory { get; private set; }

    /// <summary>Brings <see cref="LoadedWeapons"/> up to date; weapons that are needed again keep their place.</summary>
    public List<WeaponData> GetWeaponPreloadData()
    {
        AllWeaponsLoadedToMemory = false;
        var level = LevelManager.Instance.GetCurrentLevelData();
        var needed = MainWeapons(level).Append(level.SpecialWeaponData).OfType<WeaponData>().ToList();
        LoadedWeapons.RemoveAll(weapon => !needed.Contains(weapon));
        LoadedWeapons.AddRange([.. needed.Except(LoadedWeapons)]);
        return LoadedWeapons;
    }

    public void StartWeaponPreloading() => StartRoutine(Preload());

    protected override void WhenCreated() => Instance = this;

    private IEnumerable<WeaponData?> MainWeapons(LevelData level)
    {
        if (level.IsBonusLevel)
        {
            return [level.BonusWeaponData];
        }

        var classes = m_OnlyLoadFirstWeapon ? [SingleClass(level)] : level.WeaponClasses;
        return classes.Select(WeaponInventory.Instance.GetEquippedWeaponOfType);
    }

    private WeaponClass SingleClass(LevelData current) =>
        LevelManager.Instance.AllLevelData[LevelManager.Instance.CurrentLevelIndex] switch
        {
            { IsBonusLevel: true } => WeaponClass.Pistol,
            { WeaponClasses: [var only] } => only,
            _ => m_LoadSelected ? Stored.SelectedWeaponClass : current.WeaponClasses[0],
        };

    private IEnumerator Preload()
    {
        while (true)
        {
            var failed = false;
            foreach (var weapon in LoadedWeapons.ToList())
            {
                var load = WeaponLoader.Instance.GetWeaponAsync(weapon);
                yield return load;
                if (!load.Succeeded)
                {
                    Log.Error("Failed to load weapon");
                    failed = true;
                }
            }

            if (!failed)
            {
                AllWeaponsLoadedToMemory = true;
                yield break;
            }
        }
    }
}
