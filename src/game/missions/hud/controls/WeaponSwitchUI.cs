namespace Valkor;

/// <summary>Swaps between the equipped pistol and rifle during a mission; shows the button of the one not in hand.</summary>
public sealed class WeaponSwitchUI : UIPanel
{
    public Button m_PistolSwitchButton = null!;
    public Button m_RifleSwitchButton = null!;
    public bool m_ShowOnMissionStart = true; // Otherwise it shows, with the hand hint, when its room is reached.
    public Room? m_ShowOnRoomReached;
    public int m_ShowFromLevel = 2;
    public float m_OtherButtonShowDelay; // Real seconds.
    public RectTransform m_Hand = null!;
    public float m_HandMovement;
    public List<SceneObject> m_BlockUis = []; // Hidden while the hint runs.
    public float m_BlockUIShowDelay = 1f;

    public event Action<WeaponBehaviour?>? OnWeaponSwitched;

    private static WeaponClass LevelClass => LevelController.Instance.LevelData.WeaponClasses[0];

    /// <summary>The class of the gun in hand, which the mission may have begun with in place of the level's first.</summary>
    private static WeaponClass InHand =>
        PlayerParts.Gun?.WeaponData.Class is { } held and (WeaponClass.Pistol or WeaponClass.Rifle) ? held : LevelClass;

    public override void Show()
    {
        base.Show();
        m_RifleSwitchButton.Object.SetActive(InHand == WeaponClass.Pistol);
        m_PistolSwitchButton.Object.SetActive(InHand != WeaponClass.Pistol);
    }

    public void SwitchToPistolButtonClicked() => Switch(WeaponClass.Pistol, m_PistolSwitchButton, m_RifleSwitchButton);

    public void SwitchToRifleButtonClicked() => Switch(WeaponClass.Rifle, m_RifleSwitchButton, m_PistolSwitchButton);

    public void ShowTutorial()
    {
        m_Hand.Object.SetActive(true);
        m_Hand.TweenAnchoredX(m_Hand.AnchoredPosition.X + m_HandMovement, 0.5f).Looped(Tween.Forever, LoopKind.BackAndForth);
        SetBlockedShown(false);

        // The hand points at whichever button shows, and that depends on the gun that the mission began with.
        m_RifleSwitchButton.Clicked.AddListener(EndTutorial);
        m_PistolSwitchButton.Clicked.AddListener(EndTutorial);
    }

    protected override void FirstFrame()
    {
        if (LevelManager.Instance.CurrentLevelNumber < m_ShowFromLevel)
        {
            Hide();
        }
        else if (!m_ShowOnMissionStart)
        {
            m_ShowOnRoomReached?.OnRoomReached += ShowWithTutorial;
        }
        else if (Scenes.FindAll<WeaponSwitchUI>().Exists(panel => !panel.m_ShowOnMissionStart))
        {
            // The level has a panel of its own, which comes with the hint.
            Object.Destroy();
        }
        else if (LevelClass is not (WeaponClass.Sniper or WeaponClass.Special))
        {
            LevelController.Instance.OnMissionStarted += Show;
        }
    }

    protected override void OnShowCompleted()
    {
        base.OnShowCompleted();
        m_RifleSwitchButton.Clicked.AddListener(SwitchToRifleButtonClicked);
        m_PistolSwitchButton.Clicked.AddListener(SwitchToPistolButtonClicked);
    }

    private static void Shrink(Button button)
    {
        button.Interactable = false;
        button.Transform.TweenScale(0f, 0.15f).Delayed(0.25f).OnComplete(() =>
        {
            button.Object.SetActive(false);
            button.Transform.LocalScale = Vector3.One;
            button.Interactable = true;
        });
    }

    private void Switch(WeaponClass weaponClass, Button pressed, Button other)
    {
        Shrink(pressed);
        WeaponSwitchButton.Equip(weaponClass);
        Tweens.After(m_OtherButtonShowDelay, () => other.Object.SetActive(true)).Unscaled().LinkedTo(this);
        OnWeaponSwitched?.Invoke(PlayerParts.Gun);
        AnalyticsController.Instance?.WeaponSwitch(weaponClass);
    }

    private void ShowWithTutorial()
    {
        Show();
        ShowTutorial();
    }

    private void EndTutorial()
    {
        m_RifleSwitchButton.Clicked.RemoveListener(EndTutorial);
        m_PistolSwitchButton.Clicked.RemoveListener(EndTutorial);
        m_Hand.KillTweens();
        m_Hand.Object.SetActive(false);
        Tweens.After(m_BlockUIShowDelay, () => SetBlockedShown(true)).Unscaled().LinkedTo(this);
    }

    private void SetBlockedShown(bool isShown) => m_BlockUis.ForEach(ui => ui.SetActive(isShown));
}
