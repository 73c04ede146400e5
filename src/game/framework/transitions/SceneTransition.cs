/*
 * Drives the radius of a wipe material between 0, covered, and 1, open. TransitOutRoutine closes
 * the wipe and marks the transition as running; Open widens it again, hides the canvas and, after
 * SettleTime, has Settle clear the mark. SceneLoader holds a scene load until TransitOut has
 * ended, and calls TransitIn once the load is done.
 */
namespace Pelkit;

/// <summary>A circular wipe over the whole screen. The first one created opens by itself; later ones stay inert.</summary>
public sealed class SceneTransition : Component
{
    /// <summary>Unscaled seconds after opening for which the transition still counts as running.</summary>
    private const float SettleTime = 0.2f;

    public Canvas m_Canvas = null!;
    public Image m_TransitionImage = null!; // Wears a wipe material.
    public float m_TransitInDuration;
    public float m_TransitOutDuration;
    public Ease m_TransitInEase;
    public Ease m_TransitOutEase;

    /// <summary>
    /// Stays null in a later instance, whose wipes then change no material.
    /// </summary>
    private Material? _sceneTransitionMaterial;

    public event Action? OnSceneTransitionInCompleted;

    public event Action? OnSceneTransitionOutCompleted;

    public static SceneTransition Instance { get => field.OrNull()!; private set; } = null!;

    public bool IsSceneTransiting { get; private set; }

    /// <summary>
    /// Ends with the wipe and does not wait for SettleTime, so IsSceneTransiting can still be true
    /// afterwards.
    /// </summary>
    public async Task TransitIn() => await Open();

    public async Task TransitOut() => await TransitOutRoutine();

    public Tween TransitInRoutine() => Open().Unscaled();

    /// <summary>The screen stays covered afterwards.</summary>
    public Tween TransitOutRoutine()
    {
        // Set to true only here, so the opening at creation runs with it false.
        IsSceneTransiting = true;
        return Wipe(1f, 0f, m_TransitOutDuration, m_TransitOutEase).OnComplete(() => OnSceneTransitionOutCompleted?.Invoke());
    }

    protected override void WhenCreated()
    {
        if (Instance != null)
        {
            return;
        }

        Instance = this;
        var shared = m_TransitionImage.Material!;
        // Animates a copy, so that the shared material keeps its values. The largest radius is the
        // screen's diagonal, which reaches every corner: 1600 by 1200 gives 2000.
        _sceneTransitionMaterial = shared.Copy($"{shared.Name}[Dynamic]").With(MaterialProperty.RadiusMax, Screen.Size.Length());
        foreach (var image in this.GetAllInChildren<Image>(includeInactive: true).Where(image => image.Material == shared))
        {
            image.Material = _sceneTransitionMaterial;
        }

        Open();
    }

    protected override void WhenQuitting() =>
        _sceneTransitionMaterial?.With(MaterialProperty.Radius, 0f).With(MaterialProperty.RadiusMax, 0f);

    private Tween Open() => Wipe(0f, 1f, m_TransitInDuration, m_TransitInEase).OnComplete(() =>
    {
        m_Canvas.Object.SetActive(false);
        Tweens.After(SettleTime, Settle).Unscaled();
    });

    private void Settle()
    {
        // Cleared before the event, so that listeners already see the transition as over.
        IsSceneTransiting = false;
        OnSceneTransitionInCompleted?.Invoke();
    }

    private Tween Wipe(float from, float to, float duration, Ease ease)
    {
        // Open leaves the canvas inactive, so the next wipe has to switch it on to be seen.
        m_Canvas.Object.SetActive(true);
        return Tweens.Value(from, to, duration, radius => _sceneTransitionMaterial?.With(MaterialProperty.Radius, radius))
            .Eased(ease);
    }
}
