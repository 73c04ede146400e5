/*
 * Fills a list of guns once in Init and then moves one index through it. With preloaded weapons,
 * each entry gets its own gun object, made inactive and parented here; otherwise the list holds
 * only the data of the level's loadout. Equip is the step that changes the index, swaps the active
 * object and tells listeners.
 */
namespace Vesko.Gunframe;

/// <summary>Holds the guns that were loaded for the level, and switches between them.</summary>
public sealed class Inventory : InventoryBehaviour
{
    // The loadout of a level whose weapons were not preloaded.
    public bool m_LoadSingle = true;
    /// <summary>
    /// Has an effect only together with m_LoadSingle.
    /// </summary>
    public bool m_LoadSelected = true;

    private readonly List<WeaponData> _loadedWeapons = [];
    /// <summary>
    /// -1 means that nothing is equipped yet, or that the list was empty.
    /// </summary>
    private int _equippedIndex = -1;

    public event Action<WeaponData>? OnWeaponEquipped;

    /// <summary>
    /// Stays false when the guns came from the loadout instead of the preloader.
    /// </summary>
    public bool PreloadingComplete { get; private set; }

    public IReadOnlyList<WeaponData> LoadedWeapons => _loadedWeapons;

    public override void Init(WeaponData? startingWeapon)
    {
        if (InGameWeaponPreloader.Instance is { AllWeaponsLoadedToMemory: true } preloader)
        {
            preloader.LoadedWeapons.ForEach(AddCopy);
            PreloadingComplete = true;
        }
        else
        {
            // A class without an equipped weapon yields null, which OfType drops, so the list can
            // be shorter than the loadout.
            _loadedWeapons.AddRange(
                CurrentLoadout().Select(WeaponInventory.Instance.GetEquippedWeaponOfType).OfType<WeaponData>());
        }

        // A null or unlisted weapon gives -1, which Equip turns into the first gun.
        Equip(GetIndexOf(startingWeapon));
    }

    /// <summary>A negative index means the first gun; one past the last changes nothing.</summary>
    public override WeaponData? Equip(int index)
    {
        index = Math.Max(index, 0);
        if (index < _loadedWeapons.Count)
        {
            // The old gun must be switched off before the index moves, because GetEquippedWeapon
            // follows the index.
            GetEquippedWeapon()?.Object.SetActive(false);
            _equippedIndex = index;
            GetEquippedWeapon()?.Object.SetActive(true);
            OnWeaponEquipped?.Invoke(_loadedWeapons[index]);
        }

        return GetEquipped();
    }

    public override WeaponData? GetEquipped() => _equippedIndex < 0 ? null : _loadedWeapons[_equippedIndex];

    public override WeaponBehaviour? GetEquippedWeapon() => GetEquipped()?.Weapon;

    public override int GetEquippedIndex() => _equippedIndex;

    /// <summary>
    /// Wraps round: with three guns, 2 is followed by 0.
    /// </summary>
    public override int GetNextIndex() => _equippedIndex + 1 < _loadedWeapons.Count ? _equippedIndex + 1 : 0;

    /// <summary>
    /// The previous gun, not the end of the list: with three guns, 1 gives 0 and 0 gives 2.
    /// </summary>
    public override int GetLastIndex() => (_equippedIndex > 0 ? _equippedIndex : _loadedWeapons.Count) - 1;

    public override int GetIndexOf(WeaponData? weaponData) => _loadedWeapons.IndexOf(weaponData!);

    /// <summary>
    /// The weapon data can outlive this component, so its links to the gun objects are cleared.
    /// </summary>
    protected override void WhenDestroyed() => _loadedWeapons.ForEach(weapon => weapon.Weapon = null);

    private void AddCopy(WeaponData data)
    {
        // The preloader must have loaded this weapon already; a null here would throw.
        var gun = WeaponLoader.Instance.GetAlreadyLoadedWeapon(data)!.Instantiate(Transform);
        var isSpecial = data == LevelManager.Instance.GetCurrentLevelData().SpecialWeaponData;
        ThirdPersonBehaviour.Instance?.ThirdPersonInventory.AddWeaponInInventory(data, makeActive: !isSpecial);
        gun.Object.Name = data.DisplayName;
        // GetEquippedWeapon finds the gun through this link, so it has to be set before Equip
        // runs.
        data.Weapon = gun;
        gun.Object.SetLayerRecursively(Layers.FirstPerson);
        gun.Object.SetActive(false);
        _loadedWeapons.Add(data);
    }

    private WeaponClass[] CurrentLoadout()
    {
        var allowed = LevelManager.Instance.GetCurrentLevelData().WeaponClasses;
        var usesChoice = m_LoadSelected && allowed.Contains(Stored.SelectedWeaponClass);
        // A stored choice that the level does not allow falls back to the first allowed class, so
        // that list must not be empty. Without m_LoadSingle, all classes are taken.
        return m_LoadSingle ? [usesChoice ? Stored.SelectedWeaponClass : allowed[0]] : Enum.GetValues<WeaponClass>();
    }
}
