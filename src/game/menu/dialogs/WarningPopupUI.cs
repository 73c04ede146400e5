namespace Valkor.UI;

/// <summary>
/// Warns before a mission that the officer or the weapon is too weak for it, and offers the way to the upgrade.
/// </summary>
public sealed class WarningPopupUI : UIPanel
{
    public BottomBarUI m_BottomBarUI = null!;
    public BottomBarItem m_BottomBarItemArmory = null!;
    public BottomBarItem m_BottomBarItemCharacter = null!;
    public Button m_UpgradeButton = null!;
    public Button m_PlayButton = null!;
    public Label m_DescriptionText = null!;
    public LocalisedString m_WeaponWarningLocal;
    public LocalisedString m_HealthWarningLocal;

    private Action? _onComplete;
    private bool _choseToPlay;
    private bool _healthUpgradeRequired;

    public bool ShouldShowUp() => UpgradeRequirements.HealthRequiresUpgrading() || UpgradeRequirements.WeaponRequiresUpgrading();

    /// <summary>The callback runs, once the pop-up has gone, only if the player chose to play all the same.</summary>
    public void ShowPopUp(Action? onComplete)
    {
        (_onComplete, _choseToPlay) = (onComplete, false);
        _healthUpgradeRequired = UpgradeRequirements.HealthRequiresUpgrading();
        m_DescriptionText.Text = (_healthUpgradeRequired ? m_HealthWarningLocal : m_WeaponWarningLocal).Get();
        Show();
    }

    protected override void FirstFrame()
    {
        m_UpgradeButton.Clicked.AddListener(Upgrade);
        m_PlayButton.Clicked.AddListener(PlayAnyway);
    }

    protected override void OnHideCompleted()
    {
        base.OnHideCompleted();
        if (_choseToPlay)
        {
            _onComplete?.Invoke();
        }
    }

    private void Upgrade()
    {
        AudioManager.ButtonClick();
        Hide();
        m_BottomBarUI.SwitchTo(_healthUpgradeRequired ? m_BottomBarItemCharacter : m_BottomBarItemArmory);
    }

    private void PlayAnyway()
    {
        AudioManager.ButtonClick();
        _choseToPlay = true;
        Hide();
    }
}
