/*
 * Runs a claim from button press to grant, leaving the consumable, its advert placement and its
 * particles to subclasses. Claim goes to Celebrate directly or through a rewarded advert, and
 * Celebrate schedules Grant and then Hide.
 */
namespace Valkor;

/// <summary>A pop-up that hands out consumables, for a rewarded advert when its claim button is an advert button.</summary>
public abstract class RefillPopupUI : UIPanel
{
    public float m_HideDelay = 2f; // Real seconds from the claim to the grant.
    public Label m_NumberOfPackText = null!;
    public Button m_NoThanksBtn = null!;
    public ButtonPlus m_ClaimRvBtn = null!;
    public string m_CollectionSFX = "";

    private Tween? _grant;

    protected abstract AdIds Placement { get; }

    protected abstract UiParticles Particles { get; }

    protected abstract void Grant();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_NoThanksBtn.Clicked.AddListener(Decline);
        m_ClaimRvBtn.OnClick.AddListener(Claim);
    }

    private void Decline()
    {
        AudioManager.ButtonClick();
        Hide();
    }

    private void Claim()
    {
        AudioManager.ButtonClick();
        // A claim whose delay is still running swallows further presses, so one claim cannot grant
        // twice.
        if (_grant is { IsActive: true })
        {
            return;
        }

        if (m_ClaimRvBtn.IsAdButton())
        {
            // With the default delay the lock lasts 3 seconds, one longer than the celebration.
            m_ClaimRvBtn.LockButtonFor(m_HideDelay + 1f, Placement);
            AdManager.Instance.ShowRewardAd(Placement, Celebrate, null);
        }
        else
        {
            Celebrate();
        }
    }

    private void Celebrate()
    {
        Particles.Play();
        // The sound comes at three quarters of the delay: 1.5 seconds in for the default 2, half a
        // second before the grant.
        Tweens.After(0.75f * m_HideDelay, () => AudioManager.Play(m_CollectionSFX, 1f)).Unscaled().LinkedTo(this);
        _grant = Tweens.After(m_HideDelay, Grant).OnComplete(Hide).Unscaled().LinkedTo(this);
    }
}
