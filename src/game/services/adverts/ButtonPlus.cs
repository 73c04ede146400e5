namespace Valkor;

/// <summary>
/// A button that may cost a rewarded advert, with a face for each case: plain, advert, skip ticket and waiting.
/// </summary>
public sealed class ButtonPlus : Component
{
    public AdCategory m_AdCategory;
    public List<SceneObject> m_AdVisuals = [];
    public List<SceneObject> m_SkipAdVisuals = []; // Shown over the advert face.
    public List<SceneObject> m_AdAndSkipCommonVisuals = [];
    public List<SceneObject> m_LoadingVisual = [];
    public List<SceneObject> m_NoAdVisual = [];
    public float m_UpdateFrequency = 3; // Real seconds between refreshes.
    public Button? m_LocalButton; // When unset, the button on this object.

    private float _currentPassedTime; // Counts down to the next refresh.
    private bool _isRefreshDisabled;
    private bool _isLocked;
    private AdIds _placementId;

    /// <summary>Screens listen here rather than to the button itself.</summary>
    public Signal OnClick { get; } = new();

    public bool HasSkipTickets => !Tickets.IsEmpty;

    private static Currency Tickets => CurrencyManager.Instance.SkipTicketsCurrency;

    private Button Button => m_LocalButton ??= this.Require<Button>();

    public bool IsAdButton() => m_AdCategory != AdCategory.None;

    /// <summary>Grants at once from a plain button, and from an advert button only when the advert was watched.</summary>
    public void GrantAfterAdvert(AdIds placementId, Action grant, Action? onFailure = null)
    {
        if (IsAdButton())
        {
            AdManager.Instance.ShowRewardAd(placementId, grant, onFailure);
        }
        else
        {
            grant();
        }
    }

    /// <summary>The screen has just presented the button.</summary>
    public void ButtonShown(AdIds placementId)
    {
        _isRefreshDisabled = false;
        if (IsAdButton())
        {
            AnalyticsController.Instance?.RewardAdSuggested(placementId.ToString());
        }
    }

    public void ChangeCategory(AdCategory category)
    {
        m_AdCategory = category;
        UpdateButtonVisual();
        _isRefreshDisabled = false;
    }

    public void ForceUpdateButtonVisual()
    {
        _currentPassedTime = m_UpdateFrequency;
        UpdateButtonVisual();
    }

    /// <summary>
    /// Holds the button back for a while, and reports the offer when that is over. A skip ticket lifts the wait.
    /// </summary>
    public void LockButtonFor(float seconds, AdIds placementId)
    {
        if (!HasSkipTickets)
        {
            _isLocked = true;
            _placementId = placementId;
            _currentPassedTime = seconds;
            ChangeInteractable(false);
        }
    }

    public void ChangeInteractable(bool interactable) => Button.Interactable = interactable;

    /// <summary>Also stops the timed refreshes, until <see cref="ButtonShown"/> or <see cref="ChangeCategory"/>.</summary>
    public void DisableUntilNextRefresh()
    {
        _isRefreshDisabled = true;
        ChangeInteractable(false);
    }

    protected override void WhenCreated()
    {
        Button.Clicked.AddListener(Click);
        Tickets.Update += UpdateButtonVisual;
    }

    protected override void EachFrame()
    {
        if (_isRefreshDisabled)
        {
            return;
        }

        _currentPassedTime -= Time.UnscaledDelta;
        if (_currentPassedTime > 0)
        {
            return;
        }

        if (_isLocked)
        {
            ButtonShown(_placementId);
        }

        ForceUpdateButtonVisual();
    }

    protected override void WhenDestroyed() => Tickets.Update -= UpdateButtonVisual;

    private static void Show(List<SceneObject> face, bool shown)
    {
        foreach (var part in face)
        {
            part.SetActive(shown);
        }
    }

    private void UpdateButtonVisual()
    {
        Show(m_LoadingVisual, false);
        Show(m_NoAdVisual, !IsAdButton());
        ShowAdFaces(IsAdButton());
        ChangeInteractable(true);
        _isLocked = false;
    }

    private void ShowAdFaces(bool shown)
    {
        Show(m_AdVisuals, shown);
        Show(m_SkipAdVisuals, shown && HasSkipTickets);
        Show(m_AdAndSkipCommonVisuals, shown);
    }

    private void Click()
    {
        ShowAdFaces(false);
        Show(m_LoadingVisual, !HasSkipTickets);
        _isLocked = false;
        OnClick.Raise();
    }
}
