namespace Valkor.UI;

/// <summary>Presents each world after the first as a contract, and fetches its content before play goes on.</summary>
public sealed class StartContractUI : UIPanel
{
    /// <summary>Holds the index of the world whose contract was accepted last.</summary>
    public const string CONTRACT_ACCEPTED_FOR_WORLD = "contract_accepted";
    private const float BytesPerMegabyte = 1024f * 1024f;

    public Label m_ContractNoText = null!;
    public Label m_ContractNameText = null!;
    public Label m_ContractBriefText = null!;
    public Label m_EnemeyLevelCountText = null!;
    public Label m_DownloadSizeText = null!;
    public Image m_ContractIcon = null!;
    public Button m_StartContractButton = null!;
    public SceneObject m_LoadingUI = null!;
    public UIPanel m_MissionPanelUI = null!;
    public LocalisedString m_ContractNoLocal;
    public LocalisedString m_InternetRequiredLocal;
    public LocalisedString m_InternetRequiredMsgLocal;
    public LocalisedString m_TryAgainLocal;
    public LocalisedString m_NextContractNotLoadedLocal;
    public LocalisedString m_PlayLastContractLocal;

    private WorldMap _worldMap = null!;
    private int _currentWorldMapIndex;
    private ContentDownloadJob? _currentJob;
    private bool _showedAlertWindow;
    private bool _isHiding;

    public event Action? OnHide;

    private static LevelManager Levels => LevelManager.Instance;

    /// <summary>Also notes the world that the pop-up is to present.</summary>
    public bool HasContract()
    {
        var completed = Levels.TotalLevelCompleted;
        _currentWorldMapIndex = Levels.GetWorldMapIndex(completed);
        _worldMap = Levels.WorldMaps[_currentWorldMapIndex];
        return completed == _worldMap.WorldStartsAt && completed != 0
            && Preferences.GetInt(CONTRACT_ACCEPTED_FOR_WORLD) != _currentWorldMapIndex;
    }

    /// <summary>
    /// Calls a method now, or with a contract pending on <see cref="OnHide"/>, which the method must then leave.
    /// </summary>
    public void AfterPendingContract(Action method)
    {
        if (HasContract())
        {
            OnHide -= method;
            OnHide += method;
        }
        else
        {
            method();
        }
    }

    /// <summary>
    /// A press on Play that lands as the pop-up comes up starts the mission under it, and the level's loading stops the
    /// pop-up's animation halfway, with no press reaching it. Back on the menu, it comes up again while the contract is
    /// due, and goes otherwise, which lets the pop-ups that wait for it come up. Going, it gives back the mission panel
    /// that it took away, as accepting does.
    /// </summary>
    public void OnMainMenuGotShown()
    {
        if (HasContract())
        {
            ShowWithDelay();
        }
        else if (IsVisible() && !_isHiding)
        {
            _isHiding = true;
            Hide();
            ShowMissionPanel();
        }
    }

    public void ShowWithDelay() => this.AfterFrames(3, Show);

    public override void Show()
    {
        _isHiding = false;
        base.Show();
        var number = Levels.GetWorldMapIndex(Levels.TotalLevelCompleted) + 1;
        m_ContractBriefText.Text = _worldMap.WorldBrifLocal.Get();
        m_ContractIcon.Sprite = _worldMap.MapIcon;
        m_ContractNameText.Text = _worldMap.WorldName;
        m_ContractNoText.Text = m_ContractNoLocal.Get(number);
        m_EnemeyLevelCountText.Text = number.ToString();
        m_LoadingUI.SetActive(false);
        m_DownloadSizeText.Object.SetActive(false);
        m_StartContractButton.Object.SetActive(true);
        _showedAlertWindow = false;
        TryToDownload(_worldMap);
    }

    /// <summary>
    /// A pop-up accepted before it has fully come up, whose growing may outlast its going, leaves the mission panel that
    /// accepting gave back.
    /// </summary>
    protected override void OnShowCompleted()
    {
        base.OnShowCompleted();
        if (IsVisible() && !_isHiding)
        {
            m_MissionPanelUI.Hide();
        }
    }

    protected override void OnHideCompleted()
    {
        _isHiding = false;
        base.OnHideCompleted();
        OnHide?.Invoke();
    }

    public void OnStartContractButtonClicked()
    {
        AudioManager.ButtonClick();
        _currentJob = _worldMap.JobKey?.GetJob();
        switch (_currentJob?.Status)
        {
            case null or DownloadJobStatus.Downloaded:
                LoadCurrentContract();
                break;
            case DownloadJobStatus.None or DownloadJobStatus.Failed when !_showedAlertWindow:
                _showedAlertWindow = true;
                AlertWindow.ShowMsg(m_InternetRequiredMsgLocal.Get(), m_InternetRequiredLocal.Get(), null, "Okay");
                break;
            default:
                AwaitDownload();
                break;
        }
    }

    public void CompletionEvent(bool success)
    {
        _currentJob!.CompletionEvent -= CompletionEvent;
        m_LoadingUI.SetActive(false);
        if (success)
        {
            LoadCurrentContract();
            return;
        }

        var question = m_NextContractNotLoadedLocal.Get();
        ConfirmWindow.ShowWindow(
            question, AwaitDownload, LoadPreviousContract, m_TryAgainLocal.Get(), m_PlayLastContractLocal.Get());
    }

    public void LoadCurrentContract()
    {
        AnalyticsController.Instance?.TrackContract(_currentWorldMapIndex + 1, true);
        ShowLevelSelectionUI();
    }

    /// <summary>Moves the progress back to the start of the world before; never to the tutorial.</summary>
    public void LoadPreviousContract()
    {
        AnalyticsController.Instance?.TrackContract(_currentWorldMapIndex + 1, false);
        var world = Levels.GetWorldMapIndex(Levels.CurrentLevelIndex);
        Levels.SetLevelNumber(world <= 1 ? 2 : Levels.WorldMaps[world - 1].WorldStartsAt + 1);
        ShowLevelSelectionUI();
    }

    public void ShowLevelSelectionUI()
    {
        _isHiding = true;
        Hide();
        Preferences.SetInt(CONTRACT_ACCEPTED_FOR_WORLD, Levels.GetWorldMapIndex(Levels.CurrentLevelIndex));
        m_MissionPanelUI.Show();
        MainMenuHandler.Instance.ShowMainMenu();
    }

    public void ShowLoadingUI()
    {
        m_StartContractButton.Object.SetActive(false);
        m_LoadingUI.SetActive(true);
    }

    public void UpdateDownloadSize()
    {
        if (_currentJob is { DownloadSize: > 0 } job && IsVisible() && m_LoadingUI.ActiveSelf)
        {
            var megabytes = job.DownloadSize / BytesPerMegabyte;
            m_DownloadSizeText.Text = $"({(int)(job.Progress * megabytes)}/{(int)megabytes}) MB";
            m_DownloadSizeText.Object.SetActive(true);
        }
    }

    public static void TryToDownloadAllLaterWorlds() => Levels.WorldMaps.ForEach(TryToDownload);

    protected override void FirstFrame()
    {
        MainMenuHandler.Instance.MainMenuGotShown += OnMainMenuGotShown;
        m_StartContractButton.Clicked.AddListener(OnStartContractButtonClicked);
    }

    protected override void EachFrame() => UpdateDownloadSize();

    protected override void WhenDestroyed()
    {
        MainMenuHandler.Instance?.MainMenuGotShown -= OnMainMenuGotShown;
        _currentJob?.CompletionEvent -= CompletionEvent;
    }

    /// <summary>Showing a shown panel would slide it in once more.</summary>
    private void ShowMissionPanel()
    {
        if (!m_MissionPanelUI.IsVisible() || m_MissionPanelUI.IsAnimating)
        {
            m_MissionPanelUI.Show();
        }
    }

    private static void TryToDownload(WorldMap world)
    {
        if (world.JobKey?.GetJob() is { Status: DownloadJobStatus.None or DownloadJobStatus.Failed } job)
        {
            job.StartDownload();
        }
    }

    private void AwaitDownload()
    {
        ShowLoadingUI();
        TryToDownload(_worldMap);
        _currentJob!.CompletionEvent += CompletionEvent;
    }
}
