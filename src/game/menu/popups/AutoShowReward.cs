/*
 * Holds the unlocked item in a static field that SetReward fills and the menu uses up. TryShow
 * runs when the menu is shown and when the daily bonus closes, and lets a pending contract go
 * first; a bought pack with a weapon goes straight to ShowReward. Present then opens the tab and
 * clears the field a little later. Until then AutoShowPanel sees a reward pending and looks up
 * nothing of its own.
 */
namespace Valkor.UI;

/// <summary>Remembers one newly unlocked weapon or character, and opens its tab at the next showing of the menu.</summary>
public sealed class AutoShowReward : Component
{
    /// <summary>How much longer than the delay the reward stays pending, for the tab that opens to preselect it.</summary>
    private const float Linger = 0.5f;

    private static DataAsset? _reward;

    public float m_Delay;
    public BottomBarUI m_BottomBarUI = null!;
    public BottomBarItem m_BottomBarItemArmory = null!;
    public BottomBarItem m_BottomBarCharacters = null!;
    public StartContractUI m_StartContractUI = null!;
    public ArmoryUI m_ArmoryUI = null!;
    public ArmoryTutorial m_ArmoryTutorial = null!;
    public DailyBonusUI dailyBonusUI = null!;

    public static WeaponData? WeaponData => _reward as WeaponData;

    public static PlayerData? PlayerData => _reward as PlayerData;

    /// <summary>A pending character keeps its place against a weapon; null clears either.</summary>
    public static void SetReward(DataAsset? reward) =>
        _reward = (_reward, reward) is (PlayerData _, WeaponData _) ? _reward : reward;

    public void TryShow()
    {
        if (LevelManager.Instance.CurrentLevelNumber == m_ArmoryTutorial.ShowTutorialAt)
        {
            // The tutorial has this level to itself, so the reward is dropped, not postponed.
            _reward = null;
        }

        if (_reward is not null && !LevelManager.Instance.GetCurrentLevelData().IsBonusLevel)
        {
            m_StartContractUI.AfterPendingContract(ShowReward);
        }
    }

    public void ShowReward()
    {
        m_StartContractUI.OnHide -= ShowReward;
        if (_reward is not null)
        {
            // The weapon is read now, so a reward set during the delay does not change which tab
            // opens.
            StartRoutine(Present(WeaponData));
        }
    }

    public void OnPackageBoughtCompleted(ShopPackageData pack)
    {
        if (pack.Rewards.OfType<WeaponUnlockReward>().LastOrDefault() is { } unlock)
        {
            // A pending character keeps its place here, and ShowReward then presents it instead of
            // the weapon.
            SetReward(unlock.m_WeaponData);
            ShowReward();
        }
    }

    protected override void FirstFrame()
    {
        MainMenuHandler.Instance.MainMenuGotShown += TryShow;
        dailyBonusUI.OnHide += TryShow;
        PurchaseManager.Instance.OnPackageBoughtCompleted += OnPackageBoughtCompleted;
    }

    /// <summary>
    /// Being static, the reward would otherwise outlive this component.
    /// </summary>
    protected override void WhenDisabled() => _reward = null;

    protected override void WhenDestroyed()
    {
        MainMenuHandler.Instance?.MainMenuGotShown -= TryShow;
        dailyBonusUI.OnHide -= TryShow;
        PurchaseManager.Instance?.OnPackageBoughtCompleted -= OnPackageBoughtCompleted;
    }

    /// <param name="weapon">Null for a character.</param>
    private IEnumerator Present(WeaponData? weapon)
    {
        yield return Wait.Seconds(m_Delay);
        m_BottomBarUI.SwitchTo(weapon is null ? m_BottomBarCharacters : m_BottomBarItemArmory);
        if (weapon is not null)
        {
            m_ArmoryUI.OpenTab((int)weapon.Class);
        }

        // With m_Delay at 1, the tab opens after 1 second and the reward is cleared 1.5 seconds
        // later, at 2.5.
        yield return Wait.Seconds(m_Delay + Linger);
        _reward = null;
    }
}
