/*
 * Holds the player's choice of hip or sights and pushes it to whichever gun is in hand. The choice
 * outlives a weapon swap: CheckToShowScopeButton runs at the first room and at each later equip,
 * and ShowScopingButton reapplies the state. When the remote setting for immediate aiming is on,
 * reloads suspend that mode, while a cover change or a completed room clears the choice itself.
 */
namespace Valkor;

/// <summary>Toggles between shooting from the hip and through the sights, for every gun but a sniper rifle.</summary>
public sealed class ScopeAimButton : Component
{
    public Inventory m_PlayerInventory = null!;
    public Button m_ScopeButton = null!;
    public SceneObject m_SelectedImage = null!;
    public SceneObject m_UnSelectedImage = null!;
    public Gunframe.Character m_Character = null!;

    /// <summary>The button draws attention to itself once in a run of the app.</summary>
    private static int _popUp;

    private bool _firstRoomStarted;
    private bool _isListeningToReloads;

    public bool IsAimDownModeSelected { get; private set; }

    public bool IsScopingButtonVisible { get; private set; }

    private static bool IsImmediate => RemoteConfigValues.Instance.ImmediateAimDown;

    private Weapon? Gun => m_PlayerInventory.GetEquippedWeapon() as Weapon;

    public void SetSelectedState(bool selected)
    {
        IsAimDownModeSelected = selected;
        m_SelectedImage.SetActive(selected);
        m_UnSelectedImage.SetActive(!selected);
        // The images and the choice are already updated here, so with no gun in hand the choice
        // waits for the next one.
        if (Gun is not { } gun)
        {
            return;
        }

        gun.AimDownFire = selected;
        SetImmediateAimDown(selected);
        // A toggle in the middle of firing has to reach the character as well, or it would only
        // change the gun.
        if (m_Character.IsFireModeStarted)
        {
            m_Character.SetHasStartedAiming(selected);
        }
    }

    public void OnScopeButtonClick() => SetSelectedState(!IsAimDownModeSelected);

    public void CheckToShowScopeButton()
    {
        if (Gun is not { } gun)
        {
            return;
        }

        ShowScopingButton(gun.WeaponData.Class != WeaponClass.Sniper);
        // This method runs at every equip, so the flag keeps the reload handlers from being added
        // again with each swap.
        if (IsScopingButtonVisible && !_isListeningToReloads)
        {
            _isListeningToReloads = true;
            m_Character.OnWeaponReload += () => SetImmediateAimDown(false);
            m_Character.OnWeaponReloadCompleted += OnReloadCompleted;
        }
    }

    public void ShowScopingButton(bool value)
    {
        IsScopingButtonVisible = value;
        m_ScopeButton.Object.SetActive(value);
        // Hiding leaves the choice alone: going from a rifle on sights to a sniper rifle and back
        // puts the rifle on sights again.
        if (value)
        {
            SetSelectedState(IsAimDownModeSelected);
        }
    }

    public void PopUp(bool isScoping)
    {
        if (_popUp < 1)
        {
            _popUp++;
            m_SelectedImage.Transform.PunchScale(new Vector3(0.25f), 0.2f, vibrato: 1)
                .Delayed(0.5f).Looped(3, LoopKind.Incremental).LinkedTo(this);
        }
    }

    protected override void WhenCreated() => m_PlayerInventory.OnWeaponEquipped += OnWeaponEquipped;

    protected override void FirstFrame()
    {
        ShowScopingButton(false);
        m_ScopeButton.Clicked.AddListener(OnScopeButtonClick);
        LevelController.Instance?.OnRoomStarted += OnRoomStarted;
        m_Character.OnFireModeStarted += PopUp;
        foreach (var room in Scenes.FindAll<Room>())
        {
            room.OnRoomComplete += DropImmediateMode;
            room.GetAllInChildren<PlayerChangeCover>().ForEach(cover => cover.OnPlayerChangedCover += _ => DropImmediateMode());
        }
    }

    protected override void EachFrame()
    {
        if (Input.WasPressed(Key.V))
        {
            OnScopeButtonClick();
        }
    }

    private void OnRoomStarted(Room room)
    {
        if (!_firstRoomStarted)
        {
            _firstRoomStarted = true;
            CheckToShowScopeButton();
        }
    }

    private void OnWeaponEquipped(WeaponData weapon)
    {
        // Equips before the first room are ignored, as OnRoomStarted does the check for the gun
        // then in hand.
        if (_firstRoomStarted)
        {
            CheckToShowScopeButton();
        }
    }

    private void OnReloadCompleted()
    {
        // The reload switched immediate aiming off without touching the choice, so the choice
        // tells whether to restore it.
        if (IsAimDownModeSelected)
        {
            SetImmediateAimDown(true);
        }
    }

    private void SetImmediateAimDown(bool isOn)
    {
        if (IsImmediate)
        {
            m_Character.SetImmediateAimDown(isOn);
        }
    }

    private void DropImmediateMode()
    {
        // With the remote setting off, the player's choice survives cover changes and completed
        // rooms.
        if (IsImmediate)
        {
            SetSelectedState(false);
        }
    }
}
