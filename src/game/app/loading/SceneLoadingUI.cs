namespace Valkor;

/// <summary>
/// The screen that covers every scene change. Asked to hide, it lets its bar fill first. It runs in unscaled time.
/// </summary>
public sealed class SceneLoadingUI : Component
{
    private const float FullWithin = 0.1f;
    private const long Megabyte = 1024 * 1024;

    public Image m_FillImage = null!;
    public Canvas m_Canvas = null!;
    public CanvasGroup m_Panel = null!;
    public Label m_LoadingText = null!;
    public Label m_DownloadingSizeText = null!;
    public float m_AnimateInDuration;
    public float m_AnimateOutDuration;
    public float m_LoadingSpeed; // The share of what is left that the bar covers in a second. At 0 it never fills.
    public LocalisedString m_LodingLocal;
    public LocalisedString m_DownloadingLocal;

    private bool _isvisible;
    private bool _hideAfterLoading;
    private float _currentProgression;
    private float _targetProgression;
    private bool _isShowingDownloadProgress;

    /// <summary>Raised at the end of every fade-out, even of a screen that was already hidden.</summary>
    public event Action? OnLoadingComplete;

    public static SceneLoadingUI Instance { get => field.OrNull()!; private set; } = null!;

    public bool IsFullyLoaded => MathF.Abs(1f - _currentProgression) < FullWithin;

    public bool IsSceneLoading => _isvisible || !IsFullyLoaded;

    /// <summary>Returns the fade-in.</summary>
    public Tween Show()
    {
        (_isvisible, _hideAfterLoading) = (true, false);
        m_FillImage.FillAmount = _currentProgression = _targetProgression = 0f;
        m_Canvas.Object.SetActive(true);
        ShowDownloading(false);
        return FadeTo(1f, m_AnimateInDuration);
    }

    /// <summary>Returns the fade-out, or nothing when that has to wait for the bar.</summary>
    public Tween? Hide()
    {
        if (!IsFullyLoaded)
        {
            (_targetProgression, _hideAfterLoading) = (1f, true);
            return null;
        }

        return FadeTo(0f, m_AnimateOutDuration).OnComplete(() =>
        {
            m_Canvas.Object.SetActive(false);
            _isvisible = false;
            OnLoadingComplete?.Invoke();
        });
    }

    public void SetProgression(float progression) => _targetProgression = _hideAfterLoading ? _targetProgression : progression;

    public void ShowDownloading(bool value)
    {
        m_LoadingText.Text = (value ? m_DownloadingLocal : m_LodingLocal).Get();
        m_DownloadingSizeText.Object.SetActive(value);
        _isShowingDownloadProgress = value;
        _currentProgression = value ? 0f : _currentProgression;
    }

    public void SetDownloadSize(long currentSize, long totalSize) =>
        m_DownloadingSizeText.Text = $"({currentSize / Megabyte}/{totalSize / Megabyte}) MB";

    protected override void WhenCreated()
    {
        if (Instance == null)
        {
            Instance = this;
            m_Panel.Alpha = 1f;
        }

        Hide();
    }

    protected override void EachFrame()
    {
        if (!IsFullyLoaded || _isShowingDownloadProgress)
        {
            _currentProgression = Maths.Lerp(_currentProgression, _targetProgression, Time.UnscaledDelta * m_LoadingSpeed);
            m_FillImage.FillAmount = _currentProgression;
        }
        else if (_hideAfterLoading)
        {
            _hideAfterLoading = false;
            Hide();
        }
    }

    private Tween FadeTo(float alpha, float duration) => m_Panel.TweenAlpha(alpha, duration).Unscaled().LinkedTo(this);
}
