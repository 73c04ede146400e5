/*
 * Runs the offer from the showing of the menu to the loading of the level. OnMainMenuGotShown
 * reads the level and InitUI shows the panel, or lets a claimable daily bonus close first. Play
 * and skip share one input lock and both end in PlayLevel, which equips the gun, marks the choice
 * and hides the panel. The level loads in OnHideCompleted, once the panel has gone, and
 * _playChosen tells that hiding from one without a choice.
 */
namespace Valkor.UI;

/// <summary>Offers a bonus level. Either choice starts it; the advert also makes its chest free.</summary>
public sealed class BonusLevelUI : UIPanel
{
    public DailyBonusUI m_DailyBonusUI = null!;
    public ButtonPlus m_PlayButton = null!;
    public Button m_SkipButton = null!;
    public Label m_LevelTitle = null!;
    public Image m_LevelImage = null!;
    public WeaponPreview m_WeaponPreview = null!;
    public float m_SkipButtonDelay = 2f;

    private LevelData _currentLevelData = null!;
    private bool _inputBlock;
    private bool _playChosen;

    /// <summary>Equips the current level's bonus gun; elsewhere the player keeps theirs.</summary>
    public static void EquipSpecialWeapon()
    {
        if (LevelManager.Instance.GetCurrentLevelData().BonusWeaponData is { } weapon)
        {
            WeaponInventory.Instance.EquipWeapon(weapon);
        }
    }

    public void OnMainMenuGotShown()
    {
        _currentLevelData = LevelManager.Instance.GetCurrentLevelData();
        if (_currentLevelData.IsBonusLevel)
        {
            InitUI();
        }
        else if (IsVisible() && !_playChosen)
        {
            // Another level was played from under the offer, which no longer has a level to offer.
            Hide();
        }
    }

    public void InitUI()
    {
        // InitUI runs at each showing of the menu on a bonus level, so the old listeners go first;
        // otherwise one press would call a handler several times.
        m_PlayButton.OnClick.RemoveAllListeners();
        m_PlayButton.OnClick.AddListener(OnPlayClick);
        m_SkipButton.Clicked.RemoveAllListeners();
        m_SkipButton.Clicked.AddListener(OnSkipButtonClick);
        if (DailyBonus.Instance.CanClaimDaiylBonus())
        {
            // Removing before adding keeps a single Show subscribed, however often the menu
            // returns before the bonus is claimed.
            m_DailyBonusUI.OnHide -= Show;
            m_DailyBonusUI.OnHide += Show;
        }
        else
        {
            Show();
        }
    }

    public override void Show()
    {
        _inputBlock = _playChosen = false;
        // The skip button starts at zero size and, at the default delay, reaches full size after
        // about 2 + 0.3 = 2.3 seconds.
        m_SkipButton.SetScale(0f);
        base.Show();
        m_LevelTitle.Text = _currentLevelData.m_BriefLocal.Get();
        m_LevelImage.Sprite = _currentLevelData.BonusLevelImage;
        m_WeaponPreview.Preview(_currentLevelData.BonusWeaponData!, false, null, null);
        m_SkipButton.ScaleTo(1f, 0.3f).Delayed(m_SkipButtonDelay);
        m_PlayButton.ForceUpdateButtonVisual();
        m_PlayButton.ButtonShown(AdIds.rv_bonus_mission);
    }

    public override void Hide()
    {
        base.Hide();
        _inputBlock = false;
    }

    protected override void OnHideCompleted()
    {
        base.OnHideCompleted();
        if (_playChosen)
        {
            // Equipping again here puts the bonus gun back if another weapon was equipped while
            // the panel was going.
            EquipSpecialWeapon();
            MainMenuHandler.Instance.LoadGameLevel(LevelManager.Instance.CurrentLevelNumber);
            AnalyticsController.Instance?.TrackReward("BonusLevel");
        }
    }

    public void OnPlayClick()
    {
        if (TryTakeInput())
        {
            Action play = m_PlayButton.IsAdButton() ? OnRvSuccess : PlayLevel;
            // The last callback frees the lock; without it both buttons would stay dead if play
            // does not follow.
            m_PlayButton.GrantAfterAdvert(AdIds.rv_bonus_mission, play, () => _inputBlock = false);
        }
    }

    public void OnRvSuccess()
    {
        _currentLevelData.ChoseBonusLevelRv = true;
        PlayLevel();
    }

    public void OnSkipButtonClick()
    {
        if (TryTakeInput())
        {
            _currentLevelData.ChoseBonusLevelRv = false;
            PlayLevel();
        }
    }

    public void PlayLevel()
    {
        _playChosen = true;
        EquipSpecialWeapon();
        Hide();
    }

    protected override void FirstFrame()
    {
        MainMenuHandler.Instance.MainMenuGotShown += OnMainMenuGotShown;
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
    }

    protected override void WhenDestroyed() => MainMenuHandler.Instance?.MainMenuGotShown -= OnMainMenuGotShown;

    private bool TryTakeInput()
    {
        if (_inputBlock)
        {
            return false;
        }

        AudioManager.ButtonClick();
        // Takes the lock and returns true in one assignment.
        return _inputBlock = true;
    }
}
