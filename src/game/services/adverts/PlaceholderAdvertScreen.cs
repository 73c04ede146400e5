/*
 * Mirrors the state of PlaceholderAdverts on screen and passes the player's button presses back to
 * its Close method. Refresh redraws everything from that state, whenever Changed is raised or the
 * displayed second changes. With any other advert network the cast gives null, and the component
 * does nothing.
 */
namespace Valkor;

/// <summary>Draws the offline network's adverts: a labelled screen with a countdown, and a strip for the banner.</summary>
public sealed class PlaceholderAdvertScreen : Component
{
    public SceneObject m_Screen = null!;
    public SceneObject m_RewardNote = null!; // Shown while a reward is still to be earned.
    public SceneObject m_Countdown = null!;
    public Label m_SecondsText = null!;
    public Button m_GiveUpButton = null!; // Forfeits the reward.
    public Button m_CloseButton = null!;
    public Image m_Banner = null!;

    private PlaceholderAdverts? _adverts;
    /// <summary>
    /// The last number drawn, compared each frame so that the screen is redrawn once a second
    /// rather than every frame.
    /// </summary>
    private int _shownSeconds;

    protected override void WhenCreated()
    {
        _adverts = Platform.Current.Adverts as PlaceholderAdverts;
        if (_adverts is not null)
        {
            m_GiveUpButton.Clicked.AddListener(_adverts.Close);
            m_CloseButton.Clicked.AddListener(_adverts.Close);
            _adverts.Changed += Refresh;
        }
    }

    protected override void EachFrame()
    {
        // Rounded up: 4.2 seconds left shows 5, and the next redraw comes when 4.0 is reached.
        if (_adverts?.Showing is not null && Maths.CeilToInt(_adverts.SecondsLeft) != _shownSeconds)
        {
            Refresh();
        }
    }

    protected override void WhenDestroyed() => _adverts?.Changed -= Refresh;

    private void Refresh()
    {
        _shownSeconds = Maths.CeilToInt(_adverts!.SecondsLeft);
        // Give up and close exclude each other: close appears only at zero, and give up only while
        // a rewarded advert is counting down.
        var isRunning = _shownSeconds > 0;
        m_Screen.SetActive(_adverts.Showing is not null);
        m_SecondsText.Text = _shownSeconds.ToString();
        m_Countdown.SetActive(isRunning);
        m_RewardNote.SetActive(isRunning && _adverts.IsShowingRewarded);
        m_GiveUpButton.Object.SetActive(isRunning && _adverts.IsShowingRewarded);
        m_CloseButton.Object.SetActive(!isRunning);
        m_Banner.Object.SetActive(_adverts.IsBannerShowing);
        m_Banner.Color = _adverts.BannerBackground;
    }
}
