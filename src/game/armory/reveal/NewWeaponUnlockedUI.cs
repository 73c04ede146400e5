/*
 * Offers a level's reward weapon in return for an advert. TryShow finds the reward and stores its
 * weapon, which Show, PreviewWeapon and Equip then read. The model is loaded by PreviewWeapon, a
 * separate call from Show. Equip and Close both end in Hide, which clears the weapon, and the main
 * menu returns once hiding has completed.
 */
namespace Valkor;

/// <summary>The older, simpler offer of a level's reward weapon.</summary>
public sealed class NewWeaponUnlockedUI : UIPanel
{
    public WeaponPreview m_WeaponPreview = null!;
    public WeaponStatsUI m_WeaponStatsUI = null!;
    public ButtonPlus m_EquipButton = null!;
    public Button m_CloseButton = null!;

    public WeaponData? UnlockableWeaponData { get; private set; }

    public void TryShow(int levelNo)
    {
        if (WeaponInventory.Instance.TryGetCurrentWeaponReward(levelNo, out var reward))
        {
            UnlockableWeaponData = reward.m_WeaponData;
            m_WeaponPreview.Object.SetActive(false);
            Show();
        }
    }

    public override void Show()
    {
        // With no stored weapon the panel stays closed, so a direct call before TryShow has found
        // a reward does nothing.
        if (UnlockableWeaponData is { } weapon)
        {
            base.Show();
            m_WeaponPreview.Object.SetActive(true);
            m_WeaponStatsUI.ShowComparisonWithOtherWeapon(weapon);
            m_EquipButton.ButtonShown(AdIds.rv_gun_unlock);
        }
    }

    public override void Hide()
    {
        base.Hide();
        UnlockableWeaponData = null;
    }

    public void PreviewWeapon()
    {
        if (UnlockableWeaponData is { } weapon)
        {
            m_WeaponPreview.Object.SetActive(true);
            m_WeaponPreview.Preview(weapon);
        }
    }

    public void Equip()
    {
        // The unlock has to come before Hide, which sets UnlockableWeaponData to null.
        UnlockableWeaponData?.UnlockAsReward();
        Hide();
    }

    public void Close()
    {
        AudioManager.ButtonClick();
        Hide();
    }

    protected override void FirstFrame()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        m_EquipButton.OnClick.AddListener(OnEquipBtnClick);
        m_CloseButton.Clicked.AddListener(Close);
    }

    protected override void OnHideCompleted()
    {
        base.OnHideCompleted();
        m_WeaponPreview.Object.SetActive(false);
        MainMenuHandler.Instance.ShowMainMenu();
    }

    private void OnEquipBtnClick() => m_EquipButton.GrantAfterAdvert(AdIds.rv_gun_unlock, Equip);
}
