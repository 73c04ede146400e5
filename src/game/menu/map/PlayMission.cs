namespace Valkor.UI;

/// <summary>The play button: warns a player who is too weak, then starts the current level.</summary>
public sealed class PlayMission : Component
{
    public int m_NoOfWarningPopup = 1; // For each showing of the menu.
    public Button m_PlayButton = null!;
    public WarningPopupUI m_WarningPopupUI = null!;

    private bool _inputBlocked;
    private int _levelNumber;
    private int _cuurentNoOfWarningPopup;

    /// <summary>Reports the start of a level, and loads it after the interstitial when one belongs before it.</summary>
    public static void Launch(int levelNumber, Action<int> load)
    {
        AnalyticsController.Instance?.ClickedStartMission(levelNumber);
        if (levelNumber < AdManager.IS_MIN_LVL_REQ || AdManager.INTERSTITIAL_PLACEMENT_AT_NO_THANKS)
        {
            load(levelNumber);
        }
        else
        {
            AdManager.Instance.ShowInterstitialAd(AdIds.int_level_start, () => load(levelNumber));
        }
    }

    public void Init()
    {
        _inputBlocked = false;
        _levelNumber = LevelManager.Instance.CurrentLevelNumber;
    }

    public void Play()
    {
        if (_inputBlocked)
        {
            return;
        }

        AudioManager.ButtonClick();
        if (++_cuurentNoOfWarningPopup <= m_NoOfWarningPopup && m_WarningPopupUI.ShouldShowUp())
        {
            m_WarningPopupUI.ShowPopUp(LoadLevel);
        }
        else
        {
            LoadLevel();
        }
    }

    public void LoadLevel()
    {
        _inputBlocked = true;
        Launch(_levelNumber, MainMenuHandler.Instance.LoadGameLevel);
    }

    protected override void WhenCreated() => m_PlayButton.Clicked.AddListener(Play);

    protected override void WhenEnabled() => Init();

    protected override void FirstFrame() => MainMenuHandler.Instance.MainMenuGotShown += OnMainMenuGotShown;

    protected override void WhenDestroyed() => MainMenuHandler.Instance?.MainMenuGotShown -= OnMainMenuGotShown;

    private void OnMainMenuGotShown()
    {
        _cuurentNoOfWarningPopup = 0;
        Init();
    }
}
