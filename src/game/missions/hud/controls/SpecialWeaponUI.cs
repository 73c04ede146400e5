/*
 * Offers the level's special weapon in a pop-up with game time stopped. FirstFrame wires things up
 * only if the level has such a weapon and the player does not already have it equipped in the
 * selected class. ShowWithDelay then follows the camera introduction or, without one, the first
 * change of the input block. Every way of taking the weapon ends in EquipWeapon, which runs Equip
 * once; turning it down goes through Hide, which brings up the HUD button. Show and Hide are a
 * pair: input, player UI, canvas and time scale changed for the offer are restored on the way out.
 */
namespace Valkor;

/// <summary>Pauses a level to offer its special weapon, and keeps a HUD button for it if it is turned down.</summary>
public sealed class SpecialWeaponUI : UIPanel
{
    private const float SHOW_DELAY = 0.25f;
    private const float HEALTH_BOOST = 1.5f;
    private const float PopDuration = 0.3f;

    /// <summary>Stored once a level with a special weapon was completed.</summary>
    private const string FreeSkipUsedKey = "special_weapon_cheat";

    public SceneObject m_Popup = null!;
    public SceneObject m_Headline = null!;
    public WeaponPreview m_WeaponPreview = null!;
    public ParticleSystem m_SpecialParticle = null!;
    public ButtonPlus m_EquipButton = null!;
    public Button m_SkipButton = null!;
    public float m_SkipButtonDelay = 2f;
    public ButtonPlus m_HudEquipButton = null!;
    public Image m_HudButtonImage = null!;

    private LevelData _level = null!;
    private WeaponData _weapon = null!;
    private PlayerInputListener _input = null!;
    private bool _isInitialised;
    private bool _isTaken;

    /// <summary>None when the level leaves the weapon at the player's own upgrade level.</summary>
    private StatData? AuthoredStats =>
        _level.SpecialWeaponUpgradeLevel >= 0 ? _weapon.Stats[_level.SpecialWeaponUpgradeLevel].Stats : null;

    public void ShowWithDelay()
    {
        // Blocks input ahead of the pop-up, so the player cannot act during the quarter second
        // before it; Hide lifts the block.
        _input.InputBlocked = true;
        Tweens.After(SHOW_DELAY, Show).Unscaled().LinkedTo(this);
    }

    public override void Show()
    {
        Transform[] offer = [m_Headline.Transform, m_WeaponPreview.Transform, m_EquipButton.Transform];
        // Everything starts at zero scale, but only the offer and the skip button grow back here.
        // The HUD button stays at zero until Hide.
        foreach (var part in offer.Append(m_SkipButton.Transform).Append(m_HudEquipButton.Transform))
        {
            part.LocalScale = Vector3.Zero;
        }

        m_HudEquipButton.Get<BreathingEffect>()?.StopEffect();
        m_Popup.SetActive(true);
        PlayerParts.Get<PlayerUICollection>().HideAll();
        base.Show();
        Time.Scale = 0f;
        m_WeaponPreview.Preview(_weapon, force: true, _level.SpecialWeaponAttachments, AuthoredStats);

        var entrance = Tweens.Sequence();
        foreach (var part in offer)
        {
            entrance.Join(part.TweenScale(1f, PopDuration));
        }

        // Timeline with the defaults: the offer grows for 0.3 seconds, 2 seconds pass, the skip
        // button grows for 0.3, and the particles start at 2.6. It must be unscaled because the
        // time scale is 0.
        entrance.AppendInterval(m_SkipButtonDelay)
            .Append(m_SkipButton.Transform.TweenScale(1f, PopDuration))
            .Unscaled()
            .LinkedTo(this)
            .OnComplete(m_SpecialParticle.Play);
        m_EquipButton.ButtonShown(AdIds.rv_bonus_weapon);
        PlayerParts.Get<CanvasSpawner>().PlayerCanvas?.SetActive(false);
    }

    public override void Hide()
    {
        // A level without an offer never fills _input, so only the base hide may run there.
        if (_isInitialised)
        {
            _input.InputBlocked = false;
            PlayerParts.Get<PlayerUICollection>().ShowAll();
            m_Popup.SetActive(false);
            PlayerParts.Get<CanvasSpawner>().PlayerCanvas?.SetActive(true);
            // Equip sets _isTaken before it calls Hide, so the HUD button returns only after a
            // refusal.
            if (!_isTaken)
            {
                m_HudEquipButton.Transform.TweenScale(1f, PopDuration)
                    .OnComplete(() => m_HudEquipButton.Get<BreathingEffect>()?.StartBreathing());
            }
        }

        base.Hide();
    }

    public void OnEquipClick()
    {
        AudioManager.ButtonClick();
        // Both equip buttons land here, and the pop-up's button decides for the two of them
        // whether an advert is due.
        if (m_EquipButton.IsAdButton())
        {
            AdManager.Instance.ShowRewardAd(AdIds.rv_bonus_weapon, EquipWeapon, null);
        }
        else
        {
            EquipWeapon();
        }
    }

    public void OnSkipClick()
    {
        AudioManager.ButtonClick();
        // Skipping declines the weapon only when the remote setting or the stored key says so;
        // otherwise this button also hands it over, without an advert.
        if (RemoteConfigValues.Instance.AdHackDisabled || Preferences.HasKey(FreeSkipUsedKey))
        {
            Hide();
        }
        else
        {
            EquipWeapon();
        }
    }

    public void EquipWeapon()
    {
        if (!_isTaken)
        {
            // Equip hides this panel before its first yield and still has work to do, hence a
            // lasting routine.
            StartLastingRoutine(Equip());
        }
    }

    protected override void FirstFrame()
    {
        m_HudEquipButton.Transform.LocalScale = Vector3.Zero;
        _level = LevelManager.Instance.GetCurrentLevelData();
        if (_level.SpecialWeaponData is { } weapon
            && weapon != WeaponInventory.Instance.GetEquippedWeaponOfType(Stored.SelectedWeaponClass))
        {
            _weapon = weapon;
            _input = PlayerParts.Get<PlayerInputListener>();
            LevelController.Instance.OnMissionCompleted += OnMissionCompleted;
            SetUp();
        }
    }

    protected override void OnHideCompleted()
    {
        base.OnHideCompleted();
        // Time resumes only when the hide has completed, not when it begins.
        Time.Scale = 1f;
    }

    private void SetUp()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        m_HudButtonImage.Sprite = _weapon.m_WeaponSprite;
        _isInitialised = true;
        m_EquipButton.OnClick.AddListener(OnEquipClick);
        m_HudEquipButton.OnClick.AddListener(OnEquipClick);
        m_SkipButton.Clicked.AddListener(OnSkipClick);
        if (Scenes.Find<FocusCameraController>() is { } introduction)
        {
            introduction.Completed += ShowWithDelay;
        }
        else
        {
            _input.OnInputBlockChanged += OnInputBlockChanged;
        }
    }

    private void OnInputBlockChanged(bool isBlocked)
    {
        // Must come before ShowWithDelay, which sets InputBlocked itself and could otherwise call
        // this handler again.
        _input.OnInputBlockChanged -= OnInputBlockChanged;
        ShowWithDelay();
    }

    private IEnumerator Equip()
    {
        _isTaken = true;
        m_HudEquipButton.Object.SetActive(false);
        Hide();
        AnalyticsController.Instance?.TrackReward("SpecialWeapon");
        if (ThirdPersonBehaviour.Instance is { } thirdPerson)
        {
            thirdPerson.ThirdPersonInventory.EquipWeapon(_weapon);
            yield return null;
            thirdPerson.ThirdPersonInventory.SetupWeaponUpgrades(_level.SpecialWeaponAttachments);
        }

        PlayerParts.Body.EquipWeapon(_weapon);
        yield return null;
        // Attachments and stats go onto the held gun, so wait until that gun is ready and is the
        // special weapon, not the one being put away.
        yield return Wait.Until(() => PlayerParts.Gun is { IsWeaponReady: true } held && held.WeaponData == _weapon);

        var gun = PlayerParts.Gun!;
        gun.GetAttachmentManager().SetAttachments(_level.SpecialWeaponAttachments);
        // Authored stats are applied as they stand; only a weapon left at the player's own level
        // has its damage scaled to the world.
        if (AuthoredStats is { } stats)
        {
            gun.SetStats(stats);
        }
        else
        {
            PlayerParts.ScaleDamageToWorld(gun);
        }

        PlayerParts.BoostHealth(HEALTH_BOOST);
    }

    private void OnMissionCompleted()
    {
        m_HudEquipButton.Object.SetActive(false);
        LevelController.Instance.OnMissionCompleted -= OnMissionCompleted;
    }
}
