namespace Valkor.UI;

/// <summary>The weapon class to open the armory on, by level number.</summary>
public sealed class UpgradeTabShowSchedule : SerializedDictionary<int, WeaponClass>;

/// <summary>Opens the armory, whose object it shares, when the menu scene starts at a scheduled level.</summary>
public sealed class AutoShowOpenUpgradePanel : Component
{
    public UpgradeTabShowSchedule m_UpgradeSchedule = [];
    public BottomBarUI m_BottomBarUI = null!;
    public BottomBarItem m_BottomBarItemArmory = null!;
    public float m_Delay;

    protected override void FirstFrame()
    {
        if (m_UpgradeSchedule.TryGetValue(LevelManager.Instance.CurrentLevelNumber, out var weaponClass))
        {
            StartRoutine(Open(weaponClass));
        }
    }

    private IEnumerator Open(WeaponClass weaponClass)
    {
        yield return Wait.Seconds(m_Delay);
        m_BottomBarUI.SwitchTo(m_BottomBarItemArmory);
        this.Require<ArmoryUI>().OpenTab((int)weaponClass);
    }
}
