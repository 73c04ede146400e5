/*
 * Takes one reward from locked to claimable to claimed. RankRewardPanel calls Init with the
 * storage key and the reward, then reports each step of its fill, and the slot unlocks when the
 * fill reaches its place. Claim pays out and asks the bar whether the chest is now due. Whether it
 * is claimed lives in the store under the key, not in the object.
 */
namespace Valkor;

/// <summary>One reward slot on the rank bar.</summary>
public sealed class ProgressRewardPanel : Component
{
    private const float CounterDelay = 0.8f;
    private const int MaxParticles = 40;

    public float m_UnlockesAt; // A place on the bar, 0..1.
    public float m_PunchDuration = 0.15f;
    public UiParticles m_CurrencyParticle = null!;
    public string m_ClaimSound = "";
    public string m_RewardUnlockSound = "";
    public Image m_Icon = null!;
    public Image m_BgImage = null!;
    public Image m_Border = null!;
    public Button m_Button = null!;
    public UiGradient m_Gradient = null!;
    public Color m_LockedColorBg;
    public Color m_UnlockedColorBg;

    private string _saveKey = "";
    private CurrencyReward? _reward;
    private Tween? _punch;

    public event Action? OnUnlocked;

    public event Action? OnClaim;

    public bool IsUnlocked { get; private set; }

    private RankRewardPanel Bar => field ??= this.GetInParents<RankRewardPanel>(includeInactive: true)!;

    public void Init(string saveKey, CurrencyReward reward)
    {
        (_saveKey, _reward) = (saveKey, reward);
        // Ends a running punch, so the slot is not left part way through its scaling.
        _punch?.Complete();
        RefreshVisual();
    }

    public bool IsClaimed() => Stored.Flag(_saveKey);

    /// <summary>
    /// Takes the key as an argument, so it can answer for a rank the slot has not been set up with.
    /// A slot at 0.5 counts at progression 0.51 even if the visible fill has not got there.
    /// </summary>
    public bool IsClaimableOrGoingToBeClaimable(float progression, string key) =>
        !Stored.Flag(key) && progression >= m_UnlockesAt;

    public void RefreshVisual()
    {
        var isClaimed = IsClaimed();
        // A claimed slot stays unlocked wherever the bar stands.
        IsUnlocked = isClaimed || m_UnlockesAt <= Bar.CurrentProgressionAmount;
        m_Icon.Sprite = _reward?.RewardIcon;
        m_Border.Enabled = m_Gradient.Enabled = m_Button.Enabled = IsUnlocked;
        m_BgImage.Color = IsUnlocked ? m_UnlockedColorBg : m_LockedColorBg;
        m_Button.Interactable = IsUnlocked && !isClaimed;
        if (m_Button.Interactable)
        {
            // Raised by every refresh that finds the reward claimable, so handlers must bear
            // repeats.
            OnUnlocked?.Invoke();
        }
    }

    public void Claim()
    {
        if (_reward is null || IsClaimed())
        {
            return;
        }

        // Stored before the payout, so a further click stops at the check above, and before
        // TryOpenRankChest, which needs this slot to count as claimed.
        Stored.SetFlag(_saveKey, true);
        Preferences.Save();
        _reward.m_Currency.AddToAccount(_reward.m_Amount, Currency.FlowType.Other, "Leaderboard Reward", sentEvent: false);
        Tweens.After(CounterDelay, _reward.m_Currency.Refresh);
        PlayClaimEffect(_reward);
        RefreshVisual();
        Bar.TryOpenRankChest();
        OnClaim?.Invoke();
    }

    protected override void FirstFrame()
    {
        Bar.OnProgressionUpdate += UnlockIfReached;
        m_Button.Clicked.AddListener(Claim);
    }

    private void UnlockIfReached(float progression)
    {
        // Called on every step of the fill; RefreshVisual sets IsUnlocked, which keeps the sound
        // and punch from repeating.
        if (!IsUnlocked && progression >= m_UnlockesAt)
        {
            RefreshVisual();
            AudioManager.Play(m_RewardUnlockSound, 1);
            _punch = Transform.PunchScale(new Vector3(0.1f), m_PunchDuration);
        }
    }

    private void PlayClaimEffect(CurrencyReward reward)
    {
        var currencies = CurrencyManager.Instance;
        var isMaterial = reward.m_Currency == currencies.WeaponUpgrade || reward.m_Currency == currencies.CharacterUpgrade;
        m_CurrencyParticle.Attractor = isMaterial ? MainMenuRefHolder.Instance.MissionIconPos : reward.Target();
        m_CurrencyParticle.Sprite = reward.RewardIcon;
        // One particle per unit up to the cap: 12 gives 12, 500 gives 40.
        m_CurrencyParticle.Burst = Math.Min(reward.m_Amount, MaxParticles);
        m_CurrencyParticle.Play();
        AudioManager.Play(m_ClaimSound, 1);
    }
}
