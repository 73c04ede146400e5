/*
 * Presents a level's reward, a weapon or a skin for one, and unlocks it when the player takes the
 * offer behind the equip button. TryShow stores the reward row and Show brings in the title and
 * buttons. PreviewWeapon, a separate call, loads the model, whose WeaponReady event starts
 * WeaponShowcaseEffect. OnEquip and OnContinue both hide the panel and raise
 * OnProgressionTweenComplete. These steps share _rewardWeaponData, which lasts until
 * OnHideCompleted clears it and runs the stored callback.
 */
namespace Valkor;

/// <summary>Reveals the weapon that a level rewards, and gives it if the player takes it.</summary>
public sealed class UnlockNewWeaponUI : UIPanel
{
    public Label m_Text = null!; // The title.
    public ButtonPlus m_EquipButton = null!;
    public ButtonPlus m_ContinueButton = null!;
    public WeaponPreview m_WeaponPreview = null!;
    public WeaponInventory m_WeaponInventory = null!;
    public List<UnlockWeaponCompareBar> m_CompareBarList = [];
    public UnlockWeaponMaxData m_UnlockWeaponMaxData = null!;
    public WeaponStatsUI m_WeaponStatsUI = null!;
    public Label m_WeaponNameText = null!;
    public LocalisedString m_LevelLocal; // Takes the weapon's starting level.
    public Label m_WeaponLevelText = null!;
    public Transform m_GunHolder = null!;
    public float m_RotateDuration; // Seconds for the two turns.
    public Transform m_ShineLight = null!;
    public Vector3 m_ShineStartPosition;
    public Vector3 m_ShineEndPosition;
    public float m_ShineDuration;
    public ParticleSystem m_Particle = null!;

    private WeaponInventory.WeaponRewardData? _rewardWeaponData;
    private Action? _onHideComplete;
    private Sequence? _showcase;

    /// <summary>The player left by either button.</summary>
    public event Action? OnProgressionTweenComplete;

    /// <summary>
    /// Tests the weapon inside the row as well as the row itself, because Show goes on to use both
    /// unchecked.
    /// </summary>
    public bool HasRewardData => _rewardWeaponData?.m_WeaponData is not null;

    /// <summary>The reward's skin, while the player has not got it.</summary>
    private AttachmentData? SkinOnOffer => _rewardWeaponData is { m_GiveSkin: true, IsSkinValid: true } row ? row.m_Skin : null;

    public void SetOnHideComplete(Action? onHideComplete) => _onHideComplete = onHideComplete;

    public void TryShow(int levelNo)
    {
        // The out argument overwrites the field whether or not a reward is found, so a failed
        // lookup drops the row of an earlier level.
        if (m_WeaponInventory.TryGetCurrentWeaponReward(levelNo, out _rewardWeaponData))
        {
            m_WeaponPreview.Object.SetActive(false);
            Show();
        }
    }

    public override void Show()
    {
        if (!HasRewardData)
        {
            return;
        }

        // ProgressionComplete grows both buttons from zero to full size. Without this reset, a
        // second showing would find them already at 1 and nothing would be seen to grow.
        m_EquipButton.Transform.LocalScale = m_ContinueButton.Transform.LocalScale = Vector3.Zero;
        base.Show();
        ProgressionComplete(_rewardWeaponData!);
        m_EquipButton.ForceUpdateButtonVisual();
        m_ContinueButton.ForceUpdateButtonVisual();
        m_EquipButton.ButtonShown(AdIds.rv_gun_unlock);
        m_ContinueButton.ButtonShown(AdIds.int_gun_unlock);
    }

    public void PreviewWeapon()
    {
        if (IsVisible() && _rewardWeaponData is { } reward)
        {
            m_WeaponPreview.Object.SetActive(true);
            // Removing the handler first keeps a single subscription however often this method is
            // called; two would run the showcase twice for one load.
            m_WeaponPreview.WeaponReady -= WeaponShowcaseEffect;
            m_WeaponPreview.WeaponReady += WeaponShowcaseEffect;
            // Without force, a weapon that the preview already holds would just be refreshed,
            // WeaponReady would not fire and the showcase would not start.
            m_WeaponPreview.Preview(reward.m_WeaponData, force: true);
        }
    }

    /// <summary>Runs when the gun exists, which is also the first moment that it can wear the skin.</summary>
    public void WeaponShowcaseEffect()
    {
        // Makes the handler run once per request; PreviewWeapon subscribes it again.
        m_WeaponPreview.WeaponReady -= WeaponShowcaseEffect;
        if (SkinOnOffer is { } skin)
        {
            m_WeaponPreview.RefreshWithTemporaryAttachment(skin);
        }

        // Finishes a showcase that is still running, so that two sequences do not scale and turn
        // the holder at once.
        _showcase?.Complete();
        m_GunHolder.LocalScale = Vector3.Zero;
        // The growth and the spin start together, and -720 degrees is two full turns. The
        // particles wait for the longer of the two. With m_RotateDuration at 2, they play at 2 s,
        // the swell to 1.2 ends at 2.3 s and sets off the shine, and after a hold of 1 s the gun
        // is back at normal size at 3.6 s.
        _showcase = Tweens.Sequence()
            .Append(m_GunHolder.TweenScale(1f, 0.5f).Eased(Ease.OutQuint))
            .Join(m_GunHolder.TweenLocalRotation(Vector3.Up * -720f, m_RotateDuration, Turn.AboutOuterAxes).Eased(Ease.OutSine))
            .AppendCallback(m_Particle.Play)
            .Append(m_GunHolder.TweenScale(1.2f, 0.3f))
            .AppendCallback(Shine)
            .AppendInterval(1f)
            .Append(m_GunHolder.TweenScale(1f, 0.3f))
            .Unscaled()
            .LinkedTo(this);
    }

    public void Shine()
    {
        m_ShineLight.Object.SetActive(true);
        m_ShineLight.LocalPosition = m_ShineStartPosition;
        m_ShineLight.TweenLocalPosition(m_ShineEndPosition, m_ShineDuration).Eased(Ease.Linear).Unscaled();
    }

    public void OnEquipClicked()
    {
        AudioManager.ButtonClick();
        m_EquipButton.GrantAfterAdvert(AdIds.rv_gun_unlock, OnEquip);
    }

    /// <summary>Gives the weapon; the player equips it in the armory, which opens on it.</summary>
    public void OnEquip()
    {
        if (_rewardWeaponData?.m_WeaponData is not { } weapon)
        {
            return;
        }

        // A weapon already owned skips this block, so a reward that adds just a skin is not
        // reported as a weapon purchase.
        if (!weapon.BuyState)
        {
            weapon.UnlockAsReward();
            AnalyticsController.Instance?.WeaponPurchase(weapon.UniqueName, AnalyticsController.WeaponBuyType.Ad);
            AnalyticsController.Instance?.TrackReward("Free_Weapon");
        }

        if (SkinOnOffer is { } skin)
        {
            weapon.UnlockAttachment(skin, showNotification: false);
            // Takes off the skin now worn before the new one goes on.
            weapon.SetAttachmentAsEquipped(
                false, weapon.GetEquipedAttachmentData().Find(worn => worn.Type == AttachmentType.Skin));
            weapon.SetAttachmentAsEquipped(true, skin);
        }

        OnProgressionTweenComplete?.Invoke();
        Hide();
    }

    public void ContinueButtonClick()
    {
        AudioManager.ButtonClick();
        if (m_ContinueButton.IsAdButton())
        {
            AdManager.Instance.ShowInterstitialAd(AdIds.int_gun_unlock, OnContinue);
        }
        else
        {
            OnContinue();
        }
    }

    public void OnContinue()
    {
        Hide();
        OnProgressionTweenComplete?.Invoke();
    }

    public void UpdateCompareBarData(int index, string type, int updateAmount, float oldFillAmount, float newFillAmount)
    {
        // Bar 0 takes a percent sign whichever way the value moved. On the other bars the sign
        // follows the change, and zero counts as a gain: -5 gives a minus, 0 a plus.
        var sign = index == 0 ? '%' : updateAmount < 0 ? '-' : '+';
        m_CompareBarList[index].UpdateBarData(type, updateAmount, oldFillAmount, newFillAmount, sign);
    }

    protected override void WhenEnabled()
    {
        // Asks for the current level's reward weapon as soon as the panel is enabled, ahead of
        // PreviewWeapon. The row stays in a local, since storing it is TryShow's job.
        if (m_WeaponInventory.TryGetCurrentWeaponReward(LevelManager.Instance.CurrentLevelNumber, out var coming))
        {
            WeaponLoader.Instance.EnsureWeaponIsDownloaded(coming.m_WeaponData);
        }
    }

    protected override void FirstFrame()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        m_EquipButton.OnClick.AddListener(OnEquipClicked);
        m_ContinueButton.OnClick.AddListener(ContinueButtonClick);
        m_CompareBarList.ForEach(bar => bar.Transform.LocalScale = Vector3.Zero);
        m_WeaponStatsUI.Object.SetActive(false);
    }

    protected override void OnHideCompleted()
    {
        base.OnHideCompleted();
        // Cleared before the callback runs, so a callback that calls TryShow keeps the new row it
        // finds.
        _rewardWeaponData = null;
        m_WeaponPreview.Object.SetActive(false);
        _onHideComplete?.Invoke();
    }

    private void ProgressionComplete(WeaponInventory.WeaponRewardData reward)
    {
        var weapon = reward.m_WeaponData;
        // True when the weapon is already owned and a skin is still on offer. The level is then
        // hidden, as the player gains no weapon.
        var isSkinOnly = weapon.BuyState && SkinOnOffer is not null;
        m_GunHolder.LocalScale = Vector3.Zero;
        m_WeaponLevelText.Object.SetActive(!isSkinOnly);
        m_WeaponNameText.Text = weapon.DisplayName + (isSkinOnly ? "<color=#00FF00> Skin</color>" : "");
        m_WeaponLevelText.Text = m_LevelLocal.Get(weapon.LevelMinMax.X);
        // Counts the showing itself, whether or not the player then takes the reward.
        reward.Offered++;
        m_Text.Transform.TweenScale(1f, 0.5f).Eased(Ease.OutSine).Unscaled();
        m_EquipButton.Transform.TweenScale(1f, 0.3f).Unscaled();
        m_ContinueButton.Transform.TweenScale(1f, 0.3f).Unscaled();
    }
}
