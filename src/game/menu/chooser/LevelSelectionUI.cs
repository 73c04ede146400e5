/*
 * Shows one mission card at a time and launches the level on it. Open resets the state and slides
 * the panel in, and only when that has ended does OnSlidIn connect the start button and fill the
 * card. The arrows and swipes all go through Page, which slides in the temporary card, and
 * SwapCards then hands its content to the main one. _inputBlocked shuts out paging and playing
 * during that slide, and from Play until the next Open. Once a level has been launched or loaded,
 * the next showing of the main menu opens the chooser again.
 */
using Swipe = Pelkit.Utilities.SwipeEventListeners.Direction;

namespace Valkor.UI;

/// <summary>The card-based mission chooser, which a menu can have in place of the mission map.</summary>
public sealed class LevelSelectionUI : UIPanel
{
    /// <summary>Once the tutorial is done, it is not offered again.</summary>
    private const int FirstRealLevel = 2;

    public MissionHolder m_MissionHolder = null!;
    public MissionHolder m_MissionHolderTemp = null!; // The incoming card while paging.
    public MissionHolder3D? m_MissionHolder3D;
    public Button m_PreviousButton = null!;
    public Button m_NextButton = null!;
    public Button m_MissionStartButton = null!;
    public Label m_StartMissionText = null!;
    public float m_AnimateDuration = 0.25f;
    public Ease m_AnimateInEase = Ease.Linear;
    public Ease m_AnimateOutEase = Ease.Linear;
    public Ease m_FadeInEase;
    public Ease m_FadeOutEase;
    public SwipeEventListeners m_SwipeEventListeners = null!;
    public LevelProgressionMap m_LevelProgressionMap = null!;
    public SceneObject m_CurrencyUI = null!;
    public SceneObject m_SecondCurrencyUI = null!;
    public BottomBarUI m_BottomBarUI = null!;
    public PanelSlideDirection SlideDirectionOverride;
    public UpgradeAlertUI m_UpgradeAlertUI = null!;
    public MainMenuWeaponSelectorUI m_MainMenuWeaponSelectorUI = null!;
    public bool m_ChangePosForTutorial;
    public float m_StartMissionButtonPossitonForTutorial;

    /// <summary>
    /// Counts from 1, unlike the indexes into the level data.
    /// </summary>
    private int _selectedLevelNumber;
    /// <summary>
    /// Worked out in SetupBasedOnLevelNumber, which therefore has to run before
    /// UpdateMissionStartButton reads it.
    /// </summary>
    private bool _locked;
    private bool _inputBlocked;
    private bool _isOnMission;
    private ButtonShineEffect? _missionStartButtonShineEffect;

    private static LevelManager Levels => LevelManager.Instance;

    /// <summary>
    /// The first level not yet completed, or the last one when there is none: 4 completed of 30
    /// gives 5, and 30 of 30 gives 30.
    /// </summary>
    private static int LastOpenLevel => Math.Min(Levels.TotalLevelCompleted + 1, Levels.AllLevelData.Count);

    protected override void OnCreate()
    {
        base.OnCreate();
        _missionStartButtonShineEffect = m_MissionStartButton.Get<ButtonShineEffect>();
        Open();
    }

    public void Initialize()
    {
        // The start button does nothing until OnShowCompleted connects it again after the slide.
        m_MissionStartButton.Clicked.RemoveAllListeners();
        _selectedLevelNumber = LastOpenLevel;
        // The number of completed levels is also the index of the next one, as indexes start at 0.
        // When no world holds that index, the last world is shown.
        m_LevelProgressionMap.Initialize(Levels.GetWorldMapForLevelIndex(Levels.TotalLevelCompleted) ?? Levels.WorldMaps[^1]);
        m_UpgradeAlertUI.DetermineIfAlertShouldBeShown();
        m_MainMenuWeaponSelectorUI.Initialize();
    }

    public override void Show()
    {
        AudioManager.ButtonClick();
        IsAnimating = true;
        m_Panel.Alpha = 0f;
        m_Canvas.Object.SetActive(true);
        // The panel blocks rays from the start but turns interactable only in OnSlidIn.
        m_Canvas.Enabled = m_Panel.BlocksRays = true;
        SlideIn(OnSlidIn, SlideDirectionOverride);
        Transform.SetAsLastSibling();

        // During the tutorial there is only the mission to start, so the map, the bottom bar and
        // both currencies stay hidden.
        var isTutorialDone = Levels.IsTutorialCompleted();
        m_LevelProgressionMap.Object.SetActive(isTutorialDone);
        m_BottomBarUI.Object.SetActive(isTutorialDone);
        m_CurrencyUI.SetActive(isTutorialDone);
        m_SecondCurrencyUI.SetActive(isTutorialDone);
        if (!isTutorialDone && m_ChangePosForTutorial)
        {
            var button = m_MissionStartButton.RectTransform;
            button.AnchoredPosition = button.AnchoredPosition with { Y = m_StartMissionButtonPossitonForTutorial };
        }
    }

    protected override void OnShowCompleted()
    {
        base.OnShowCompleted();
        // Removed before it is added, so that Play is connected once however often this runs.
        m_MissionStartButton.Clicked.RemoveListener(Play);
        m_MissionStartButton.Clicked.AddListener(Play);
    }

    public override void Hide()
    {
        m_Panel.Interactable = false;
        IsAnimating = true;
        SlideOut(OnSlidOut, SlideDirectionOverride);
        // Disconnected at once rather than after the slide, so that a late tap cannot launch a
        // mission from a closing panel.
        m_MissionStartButton.Clicked.RemoveAllListeners();
    }

    public void SetupMissionHolder()
    {
        m_MissionHolder.CanvasGroup.Alpha = 1f;
        if (Levels.IsTutorialCompleted())
        {
            // With the tutorial behind the player, a selection of 1 is raised to 2.
            _selectedLevelNumber = Math.Max(_selectedLevelNumber, FirstRealLevel);
        }

        m_MissionHolder.Setup(_selectedLevelNumber, _locked);
        SetupStartMissionText("TAP TO PLAY");
        m_MissionHolder3D?.Setup(_selectedLevelNumber);
    }

    public void SetupStartMissionText(string text) => m_StartMissionText.Text = text;

    public void SetupBasedOnLevelNumber(MissionHolder card)
    {
        // With 4 levels completed, level 5 is open and level 6 is locked.
        _locked = Levels.TotalLevelCompleted + 1 < _selectedLevelNumber;
        card.Setup(_selectedLevelNumber, _locked);
    }

    public void OnNextButtonClick() => Page(1);

    public void OnPreviousButtonClick() => Page(-1);

    public void OnSwipeEventCompleted(Vector2 position, Swipe direction)
    {
        if (direction is Swipe.Left or Swipe.Right)
        {
            // A swipe to the left pulls in the next card from the right. Vertical swipes are
            // ignored.
            Page(direction == Swipe.Left ? 1 : -1);
        }
    }

    public void UpdateNavigationButtons()
    {
        m_PreviousButton.Interactable = _selectedLevelNumber != 1;
        // Compared with the last open level, so the button goes dead both at the player's progress
        // and at the end of the data.
        m_NextButton.Interactable = _selectedLevelNumber < LastOpenLevel;
    }

    public void UpdateMissionStartButton()
    {
        m_MissionStartButton.Interactable = !_locked;
        _missionStartButtonShineEffect?.Enabled = !_locked;
    }

    public Tween AnimateMissionHolderTemp(bool fromLeft)
    {
        var (leaving, coming) = (m_MissionHolder, m_MissionHolderTemp);
        SetupBasedOnLevelNumber(coming);
        coming.CanvasGroup.ShowAtAlpha(0f);
        // The new card starts 1.2 card widths to one side and the old one leaves as far to the
        // other, so both move the same way. With a width of 500, the next card comes from 600 and
        // the old one goes to -600.
        var offset = coming.RectTransform.Size.X * (fromLeft ? -1.2f : 1.2f);
        coming.RectTransform.AnchoredPosition = coming.RectTransform.AnchoredPosition with { X = offset };
        return Tweens.Sequence()
            .Append(coming.CanvasGroup.TweenAlpha(1f, m_AnimateDuration).Eased(m_FadeInEase))
            .Join(coming.RectTransform.TweenAnchoredX(0f, m_AnimateDuration).Eased(m_AnimateInEase))
            .Join(leaving.CanvasGroup.TweenAlpha(0f, m_AnimateDuration).Eased(m_FadeOutEase))
            .Join(leaving.RectTransform.TweenAnchoredX(-offset, m_AnimateDuration).Eased(m_AnimateOutEase))
            .OnComplete(SwapCards);
    }

    public void Play()
    {
        if (!_inputBlocked)
        {
            AudioManager.ButtonClick();
            // The block is not lifted here: it lasts until Open, so a second tap cannot launch the
            // level twice.
            _inputBlocked = _isOnMission = true;
            PlayMission.Launch(_selectedLevelNumber, Levels.PlayLevel);
        }
    }

    protected override void FirstFrame()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        m_PreviousButton.Clicked.AddListener(OnPreviousButtonClick);
        m_NextButton.Clicked.AddListener(OnNextButtonClick);
        m_SwipeEventListeners.SwipeEvent.AddListener(swipe => OnSwipeEventCompleted(swipe.Start, swipe.Direction));
        MainMenuHandler.Instance.MainMenuGotShown += OnMainMenuGotShown;
        Levels.OnNewLevelLoaded += OnNewLevelLoaded;
    }

    protected override void WhenDestroyed()
    {
        // The menu handler may already be gone when this panel is destroyed, hence the null check.
        MainMenuHandler.Instance?.MainMenuGotShown -= OnMainMenuGotShown;
        Levels.OnNewLevelLoaded -= OnNewLevelLoaded;
    }

    /// <summary>
    /// Covers levels that were loaded by other means than Play.
    /// </summary>
    private void OnNewLevelLoaded() => _isOnMission = true;

    private void OnMainMenuGotShown()
    {
        // The menu can also be shown without a mission in between, and the chooser then keeps its
        // selection.
        if (_isOnMission)
        {
            Open();
        }
    }

    private void Open()
    {
        _inputBlocked = _isOnMission = false;
        Initialize();
        Show();
    }

    private void OnSlidIn()
    {
        m_Panel.Interactable = true;
        OnShowCompleted();
        SetupMissionHolder();
        UpdateNavigationButtons();
    }

    private void OnSlidOut()
    {
        m_Panel.BlocksRays = false;
        // Switched off only after the slide, which would otherwise not be seen.
        m_Canvas.Object.SetActive(false);
        OnHideCompleted();
    }

    private void Page(int step)
    {
        var number = _selectedLevelNumber + step;
        // A step below level 1 or past the first uncompleted level is dropped without a sound.
        if (_inputBlocked || number < 1 || number > Levels.TotalLevelCompleted + 1)
        {
            return;
        }

        AudioManager.ButtonClick();
        // Matters when every level is completed: with 30 of 30, a step to 31 passes the check
        // above, clicks, and goes no further.
        if (number <= Levels.AllLevelData.Count)
        {
            // The number has to change before the animation, which fills the incoming card from it
            // and works out _locked for the button update that follows.
            _selectedLevelNumber = number;
            _inputBlocked = true;
            AnimateMissionHolderTemp(fromLeft: step < 0);
            UpdateMissionStartButton();
            UpdateNavigationButtons();
        }
    }

    private void SwapCards()
    {
        // The main card takes over the level and returns to the centre, where the temporary card
        // has just arrived, so the exchange is not noticed. The temporary card is then free for
        // the next page, and input opens again.
        SetupBasedOnLevelNumber(m_MissionHolder);
        m_MissionHolder.CanvasGroup.Alpha = 1f;
        m_MissionHolder.RectTransform.AnchoredPosition = m_MissionHolder.RectTransform.AnchoredPosition with { X = 0f };
        m_MissionHolderTemp.CanvasGroup.Alpha = 0f;
        m_MissionHolderTemp.Object.SetActive(false);
        _inputBlocked = false;
    }
}
