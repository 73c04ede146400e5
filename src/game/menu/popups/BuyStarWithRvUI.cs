/*
 * Lets other code offer stars through the static ShowUI, which reaches the window that OnCreate
 * registered. Claiming goes through the advert to OnReward, which starts the particles and two
 * timers: Credit pays the stars, then Finish runs the caller's callback and hides the window.
 * Declining only hides it. The amount drops after each payment and lives in the instance, so it
 * starts over with a new window.
 */
namespace Valkor.UI;

/// <summary>Gives stars for an advert, a few less each time.</summary>
public sealed class BuyStarWithRvUI : UIPanel
{
    private const int StarsLostPerReward = 3;
    private const int FewestStars = 10;
    private const int MostStars = 15;

    private static BuyStarWithRvUI? _instance;

    public float m_HideDelay = 2f;
    public Label m_NumberOfStarsText = null!;
    public int m_NumberOfStars = 15;
    public UiParticles m_StarParticle = null!;
    public Currency m_CurrencyToChange = null!;
    public ButtonPlus m_ClaimRvBtn = null!;
    public ButtonPlus m_NoThanksBtn = null!;
    public string m_CollectionSFX = "";

    public event Action? OnRewardEnd;

    /// <param name="onRewardEnd">Runs once the stars have arrived; not at all when the offer is declined.</param>
    public static void ShowUI(Action? onRewardEnd)
    {
        if (_instance == null)
        {
            Log.Error("No Buy Star Window Found In the scene, please place it in the scene.");
            return;
        }

        // Assigned, not added, so a callback left by a declined offer does not run with this one.
        _instance.OnRewardEnd = onRewardEnd;
        _instance.Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = this;
        m_NoThanksBtn.OnClick.AddListener(Decline);
        m_ClaimRvBtn.OnClick.AddListener(OnClaimBtnClick);
    }

    public override void Show()
    {
        base.Show();
        m_NumberOfStarsText.Text = $"x{m_NumberOfStars}";
        m_ClaimRvBtn.ButtonShown(AdIds.rv_free_stars);
        m_ClaimRvBtn.ChangeInteractable(true);
        m_NoThanksBtn.ChangeInteractable(true);
    }

    public void OnClaimBtnClick()
    {
        AudioManager.ButtonClick();
        if (m_ClaimRvBtn.IsAdButton())
        {
            m_ClaimRvBtn.LockButtonFor(m_HideDelay + 1f, AdIds.rv_free_stars);
        }

        m_ClaimRvBtn.GrantAfterAdvert(AdIds.rv_free_stars, OnReward);
    }

    public void OnReward()
    {
        // An advert outlasts the button's lock, so the whole window rests until it closes.
        m_Panel.Interactable = false;
        m_StarParticle.Play();
        // With m_HideDelay at 2, the stars are paid at 1.5 seconds and the window closes at 2,
        // both regardless of the time scale.
        Tweens.After(0.75f * m_HideDelay, Credit).Unscaled().LinkedTo(this);
        Tweens.After(m_HideDelay, Finish).Unscaled().LinkedTo(this);
    }

    private void Credit()
    {
        AudioManager.Play(m_CollectionSFX);
        m_CurrencyToChange.AddToAccount(m_NumberOfStars, Currency.FlowType.RewardedAd, "buy_star_with_rv_ui");
        // Paid first, lowered after: from 15 the rewards run 15, 12, 10 and stay at 10, as 12 - 3
        // = 9 is raised to the floor.
        m_NumberOfStars = Math.Clamp(m_NumberOfStars - StarsLostPerReward, FewestStars, MostStars);
    }

    private void Finish()
    {
        OnRewardEnd?.Invoke();
        Hide();
    }

    private void Decline()
    {
        AudioManager.ButtonClick();
        Hide();
    }
}
