/*
 * Wraps the leaderboard panel in a screen with a one-time introduction, optional audio and a
 * callback on hiding. The first Show only stores a flag, resets the XP and raises the alert, whose
 * button calls Show again; that second call finds the flag set and opens the panel. The flag is
 * static and shared with derived screens, so whichever is shown first uses up the introduction.
 */
namespace Valkor;

/// <summary>
/// The leaderboard screen. Its very first showing starts the player's experience afresh, and opens with a warning.
/// </summary>
public class LeaderboardUI : UIPanel
{
    public const string HAS_BEEN_SHOWN = "leaderboard_shown";

    public Button m_CloseButton = null!;
    public bool m_ShowOnStart;
    public LeaderboardPanel m_LeaderboardPanel = null!;
    public LocalisedString m_WarningLocal;
    public LocalisedString m_FbiWarningMsgLocal;
    public bool m_PlayAudio; // A siren, over muffled music.
    public string m_SirenSFX = "";
    public AudioSnapshot m_DefaultSnapshot = AudioSnapshot.Default;
    public AudioSnapshot m_LowPassSnapshot = AudioSnapshot.LowPass;
    public bool m_ShowAlertWindowAtFirst; // Offers itself at the first showing of the menu after it unlocks.

    public static bool HasBeenShownBefore => Stored.Flag(HAS_BEEN_SHOWN);

    /// <summary>Runs each time the screen has hidden, until it is replaced.</summary>
    public Action? OnHideCompleteAction { get; private set; }

    public void Show(Action? onComplete)
    {
        // Set before showing, and replaced even by null, so an earlier caller's action does not
        // run for this showing.
        OnHideCompleteAction = onComplete;
        Show();
    }

    public override void Show()
    {
        if (!HasBeenShownBefore)
        {
            // The flag has to be set before the alert appears, since the alert's button comes back
            // to this method and would otherwise raise the alert again.
            Stored.SetFlag(HAS_BEEN_SHOWN, true);
            Preferences.Save();
            LeaderboardManager.Instance.ResetPlayerXP();
            AlertWindow.ShowMsg(m_FbiWarningMsgLocal.Get(), m_WarningLocal.Get(), Show, "Okay");
            return;
        }

        base.Show();
        m_LeaderboardPanel.Show();
        if (m_PlayAudio)
        {
            m_LowPassSnapshot.TransitionTo(0.2f);
            AudioManager.Play(m_SirenSFX, 1);
        }
    }

    public override void Hide()
    {
        base.Hide();
        if (m_PlayAudio)
        {
            // Undoes what Show started, under the same switch.
            m_DefaultSnapshot.TransitionTo(0.5f);
            AudioManager.Stop(m_SirenSFX);
        }
    }

    protected override void OnHideCompleted()
    {
        base.OnHideCompleted();
        OnHideCompleteAction?.Invoke();
    }

    protected override void FirstFrame()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        if (m_ShowOnStart)
        {
            Show();
        }

        m_CloseButton.Clicked.AddListener(AudioManager.ButtonClick);
        m_CloseButton.Clicked.AddListener(Hide);
        if (m_ShowAlertWindowAtFirst)
        {
            MainMenuHandler.Instance.MainMenuGotShown += OfferFirstShowing;
        }
    }

    private void OfferFirstShowing()
    {
        // Runs at each showing of the menu; once the flag is stored it does nothing more.
        if (LeaderboardManager.Instance.CanShow() && !HasBeenShownBefore)
        {
            Show();
        }
    }
}
