/*
 * Decides at each showing of the menu whether the current level has a tab to open. FirstFrame
 * sorts the list, makes the first check and has Init run again on MainMenuGotShown. Init picks the
 * entry, StartContractUI calls ShowPanel at once or when a pending contract has gone, and OpenTab
 * switches the bottom bar after the delay. The last level looked up is kept in Preferences, so a
 * restart at the same level does not open the tab again.
 */
namespace Valkor.UI;

/// <summary>The tabs that the menu can open by itself.</summary>
public enum PanelType
{
    WeaponShop,
    CharacterShop,
}

/// <summary>A tab to open at a level.</summary>
public sealed record AutoShowPanelData(int m_ShowAtLevelNo, PanelType m_PanelType);

/// <summary>Opens the armory or the characters tab, once, at each listed level.</summary>
public sealed class AutoShowPanel : Component
{
    public const string LastShownKey = "_lastShownKey";

    public BottomBarUI m_BottomBarUI = null!;
    public BottomBarItem m_BottomBarItemArmory = null!;
    public BottomBarItem m_BottomBarCharacters = null!;
    public StartContractUI m_StartContractUI = null!;
    public ArmoryTutorial m_ArmoryTutorial = null!;
    public float m_Delay;
    public List<AutoShowPanelData> m_Data = [];

    private AutoShowPanelData? _currentData;

    /// <summary>The last level that was looked up, whether or not anything was shown for it.</summary>
    public static int LastShownAtLevel
    {
        get => Preferences.GetInt(LastShownKey, -1);
        set => Preferences.SetInt(LastShownKey, value);
    }

    public void Init()
    {
        var level = LevelManager.Instance.CurrentLevelNumber;
        var isRewardPending = AutoShowReward.WeaponData is not null || AutoShowReward.PlayerData is not null;
        if (isRewardPending || level == m_ArmoryTutorial.ShowTutorialAt || DailyBonus.Instance.CanClaimDaiylBonus()
            || level == LastShownAtLevel)
        {
            // Leaving before the level is noted means that a level held back by a reward, the
            // tutorial or the daily bonus is looked up again at a later showing.
            return;
        }

        // A bonus level is noted too, so an entry listed for it is used up without opening a tab.
        LastShownAtLevel = level;
        _currentData = m_Data.Find(entry => entry.m_ShowAtLevelNo == level);
        if (_currentData is not null && !LevelManager.Instance.GetCurrentLevelData().IsBonusLevel)
        {
            m_StartContractUI.AfterPendingContract(ShowPanel);
        }
    }

    public void ShowPanel()
    {
        m_StartContractUI.OnHide -= ShowPanel;
        StartRoutine(OpenTab());
    }

    protected override void FirstFrame()
    {
        m_Data = [.. m_Data.OrderBy(entry => entry.m_ShowAtLevelNo)];
        Init();
        MainMenuHandler.Instance.MainMenuGotShown += Init;
    }

    protected override void WhenDestroyed() => MainMenuHandler.Instance?.MainMenuGotShown -= Init;

    private IEnumerator OpenTab()
    {
        yield return Wait.Seconds(m_Delay);
        // Null, after a later lookup that found no entry, opens nothing.
        switch (_currentData?.m_PanelType)
        {
            case PanelType.WeaponShop:
                m_BottomBarUI.SwitchTo(m_BottomBarItemArmory);
                break;
            case PanelType.CharacterShop:
                m_BottomBarUI.SwitchTo(m_BottomBarCharacters);
                break;
        }
    }
}
