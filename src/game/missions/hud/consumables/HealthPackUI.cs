/*
 * Keeps one button in step with the med-kit balance and decides what a press does. RefreshUI
 * redraws the count and switches the button between its plain and advert forms, after a use as
 * well as on each balance event. FirstFrame picks the mode: no button up to level 1, the offer
 * pop-up when there is no LevelController, otherwise a button that waits for the first room and
 * follows the mission events. The balance subscription is tied to enabling and disabling instead.
 */
namespace Valkor;

/// <summary>The med-kit button: heals in a level, for an advert when none is left, and opens the offer in the menu.</summary>
public sealed class HealthPackUI : UIPanel
{
    private const string Place = "Health Pack UI";
    private const float LowHealth = 0.4f;
    private const float PressPause = 1f;

    public Currency m_Medkit = null!;
    public ButtonPlus m_HealthPackBtn = null!;
    public Label m_HealthCountText = null!;
    public ButtonShineEffect m_ShineEffect = null!;
    public float m_PopScaleMultiplier = 1.05f;
    public string m_ConsumeSound = "";
    public string m_PackCollectSound = "";

    private bool _isInputBlocked;
    private bool _isInMainMenu;
    private Sequence? _pop;

    private bool HasMedkit => m_Medkit.CurrencyInAccount > 0;

    public override void Show()
    {
        RefreshUI();
        base.Show();
    }

    public void RefreshUI()
    {
        // Every refresh also lifts the press block, so a finished heal or an advert callback frees
        // the button before PressPause has run out.
        _isInputBlocked = false;
        m_ShineEffect.Stop(true);
        m_HealthCountText.Text = HasMedkit ? m_Medkit.CurrencyInAccount.ToString() : "";
        m_HealthPackBtn.ChangeCategory(HasMedkit ? AdCategory.None : AdCategory.RewardAd);
        if (!HasMedkit)
        {
            m_HealthPackBtn.ButtonShown(AdIds.rv_health_pack);
        }
    }

    /// <summary>
    /// Takes one med-kit without checking the balance, so callers make sure there is one: OnPressed
    /// tests HasMedkit and GrantAndConsume grants first.
    /// </summary>
    public void ConsumeHealthPack(Currency.FlowType flowType)
    {
        m_Medkit.DeductFromAccount(1, flowType, Place);
        PlayerParts.Health.RestoreHealth(PlayerParts.Health.MaxHealth);
        RefreshUI();
        PlayPopAnimation(1);
        AudioManager.Play(m_ConsumeSound, 1f);
        AnalyticsController.Instance?.TrackHealthPackUse();
        GameplayRecords.Instance.UpdateRecord(RecordType.UseMedkit);
    }

    public void GrantHealthPack()
    {
        m_Medkit.AddToAccount(m_Medkit.StartingAmount, Currency.FlowType.Other, Place);
        AnalyticsController.Instance?.TrackHealthPackPurchase();
    }

    public void PlayPopAnimation(int count) =>
        _pop = ButtonPop.Play(_pop, m_HealthPackBtn.Transform, m_PopScaleMultiplier, count);

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        m_Medkit.CurrencyInAccountUpdated += OnBalanceChanged;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        m_Medkit.CurrencyInAccountUpdated -= OnBalanceChanged;
    }

    protected override void FirstFrame()
    {
        if (LevelManager.Instance.CurrentLevelNumber <= 1)
        {
            Hide();
            return;
        }

        m_HealthPackBtn.OnClick.AddListener(OnPressed);
        if (LevelController.Instance is not { } level)
        {
            _isInMainMenu = true;
            Show();
            return;
        }

        PlayerParts.Health.OnDamage += OnPlayerDamaged;
        level.OnMissionCompleted += Hide;
        level.OnMissionFailed += Hide;
        level.OnMissionRevived += Show;
        level.OnRoomStarted += OnFirstRoomStarted;
    }

    private void OnFirstRoomStarted(Room room)
    {
        // Only the first room brings the button up; staying subscribed would call Show again at
        // each later room.
        LevelController.Instance.OnRoomStarted -= OnFirstRoomStarted;
        Show();
    }

    private void OnBalanceChanged(int first, int second)
    {
        RefreshUI();
        PlayPopAnimation(1);
        AudioManager.Play(m_PackCollectSound, 1f);
    }

    private void OnPlayerDamaged(int damageDealt, int currentHealth)
    {
        // Compared as a fraction of full health: 40 of 100 gives 0.4 and triggers the warning, 41
        // does not.
        if (PlayerParts.Health.HealthPercentage <= LowHealth)
        {
            PlayPopAnimation(2);
            m_ShineEffect.Play();
            // The warning plays once, as the handler removes itself after the first low reading.
            PlayerParts.Health.OnDamage -= OnPlayerDamaged;
        }
    }

    private void OnPressed()
    {
        if (_isInputBlocked)
        {
            return;
        }

        _isInputBlocked = true;
        // Unscaled, so the block ends after a real second even while game time is stopped.
        Tweens.After(PressPause, () => _isInputBlocked = false).Unscaled().LinkedTo(this);
        if (_isInMainMenu)
        {
            HealthPackPopupUI.ShowUI();
        }
        else if (HasMedkit)
        {
            ConsumeHealthPack(Currency.FlowType.Other);
        }
        else
        {
            AdManager.Instance.ShowRewardAd(AdIds.rv_health_pack, GrantAndConsume, RefreshUI);
        }
    }

    private void GrantAndConsume()
    {
        // The grant must precede the use, which deducts one: with a StartingAmount of 3, an empty
        // account ends at 2.
        GrantHealthPack();
        ConsumeHealthPack(Currency.FlowType.RewardedAd);
    }
}
