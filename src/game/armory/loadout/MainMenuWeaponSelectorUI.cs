/*
 * Picks up to two equipped weapons from the classes of the current level and hands them to the two
 * choice buttons. Enabling the object runs Initialize; Show activates the object and the end of
 * hiding deactivates it, so the next showing reads the level afresh. The first button's position,
 * saved at creation, is the base for both its left and its centred place.
 */
namespace Valkor;

/// <summary>Offers the equipped weapons that the next level allows, two at most.</summary>
public sealed class MainMenuWeaponSelectorUI : UIPanel
{
    public MainMenuWeaponSelectionButton m_WeaponSelectionButton1 = null!; // On the left, or centred when alone.
    public MainMenuWeaponSelectionButton m_WeaponSelectionButton2 = null!;

    private Vector2 _weaponSelection1InitialPosition;
    private bool _isReadyForInitializing;

    public override void Show()
    {
        base.Show();
        Object.SetActive(true);
    }

    public void Initialize()
    {
        // A call before the first enabling does nothing; WhenEnabled sets the flag and calls
        // again.
        if (!_isReadyForInitializing)
        {
            return;
        }

        var level = LevelManager.Instance.GetCurrentLevelData();
        // OfType drops the nulls of classes with nothing equipped, and the rest stay in the
        // level's class order.
        var weapons = level.WeaponClasses.Select(WeaponInventory.Instance.GetEquippedWeaponOfType).OfType<WeaponData>().ToList();
        var pistol = weapons.Find(weapon => weapon.Class == WeaponClass.Pistol);
        // A pistol takes the first place wherever the level lists it, and only a rifle beside a
        // pistol fills the second. Special, Pistol, Rifle gives pistol and rifle; Rifle, Special
        // gives the rifle alone. With no weapons, both buttons stay hidden.
        var first = pistol ?? weapons.FirstOrDefault();
        var second = pistol is null ? null : weapons.Find(weapon => weapon.Class == WeaponClass.Rifle);

        // Both let go of their weapons first, or one would consult the other about the last level's.
        m_WeaponSelectionButton1.Withdraw();
        m_WeaponSelectionButton2.Withdraw();
        if (second is not null)
        {
            m_WeaponSelectionButton1.m_Rect.AnchoredPosition = _weaponSelection1InitialPosition;
        }
        else if (weapons.Count == 1 || pistol is null)
        {
            m_WeaponSelectionButton1.m_Rect.AnchoredPosition = _weaponSelection1InitialPosition with { X = 0f };
        }

        if (first is not null)
        {
            m_WeaponSelectionButton1.Init(first, level);
        }

        if (second is not null)
        {
            // The first button already holds its weapon, so if this one matches the stored class
            // and selects itself, the first is deselected in turn.
            m_WeaponSelectionButton2.Init(second, level);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        WeaponInventory.Instance.ResetWeaponClassToDefaultEquipIndex(WeaponClass.Special);
        // Must be read before Initialize moves the button: centring sets X to 0, from which the
        // left place could not be recovered.
        _weaponSelection1InitialPosition = m_WeaponSelectionButton1.m_Rect.AnchoredPosition;
    }

    protected override void WhenEnabled()
    {
        _isReadyForInitializing = true;
        Initialize();
    }

    protected override void OnHideCompleted()
    {
        base.OnHideCompleted();
        Object.SetActive(false);
    }
}
