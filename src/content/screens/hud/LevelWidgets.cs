namespace Valkor.Content;

/// <summary>The pieces of the HUD that stand in a level's own scene, since they are tied to what is in it.</summary>
public static class LevelWidgets
{
    /// <summary>Every level needs one, seen or not: its creation starts the count of enemies afresh.</summary>
    public static EnemyContractUI KillCounter(bool shown = true, EnemyType boss = EnemyType.Bandit) =>
        Kit.Screen("Kill counter", SortOrder.Hud, frame =>
        {
            var pill = frame.Body.Box("Count").With(new CanvasGroup { Alpha = shown ? 1 : 0 })
                .Pill(HudData.EnemyTitles.m_EnemyData[boss].m_Icon, out var count)
                .At(Alignment.TopRight, -36, -52, boss == EnemyType.Bandit ? 230 : 280, 76).Hidden();
            pill.Object.Add<KeepsFloatingNumbersOff>();
            // Its icon reaches past the pill's edge, and is kept clear as the pill is.
            pill.Transform.Children.First().Object.Add<KeepsFloatingNumbersOff>();
            var node = pill.Object.Add(boss == EnemyType.Bandit ? new EnemyContractCountNode() : BossNode(pill));
            (node.m_EnemyCountText, node.m_EnemyType) = (count, boss);
            (node.m_EnemyInformationByType, node.m_NpcRuntimeSet) = (HudData.EnemyTitles, HudData.LivingEnemies);
            return new EnemyContractUI { m_CountNode = pill.Object, m_NpcRuntimeSet = HudData.LivingEnemies };
        }).LeavesAtOnce();

    public static BossTitleUI BossTitle(FocusCameraController camera, LocalisedString name) =>
        Kit.Screen("Boss title", SortOrder.Hud, frame =>
        {
            var ribbon = frame.Body.Ribbon(name, Theme.Danger, out _).At(Alignment.Top, 0, -420, 1000, 190);
            ribbon.Icon("boss").At(Alignment.Top, 0, 150, 170, 170);
            return new BossTitleUI
            {
                m_FocusCameraController = camera,
                m_UseSlideAnimation = true,
                m_SlideInDirection = PanelSlideDirection.Left,
                m_SlideOutDirection = PanelSlideDirection.Right,
            };
        });

    /// <summary>A switch panel that arrives with a pointing hand at one room, in place of the usual one.</summary>
    public static WeaponSwitchUI SwitchLesson(Room room)
    {
        var panel = WeaponControls.Switch();
        (panel.m_ShowOnMissionStart, panel.m_ShowOnRoomReached) = (false, room);
        return panel;
    }

    /// <summary>The button that throws a grenade found in the level, with its hint.</summary>
    public static RoomGrenadeAction GrenadeAction()
    {
        var canvas = Kit.Canvas("Grenade action", SortOrder.Hud);
        var slot = canvas.Box("Slot").At(Alignment.Bottom, 0, 640, 220, 220);
        var face = slot.Box("Throw grenade").With(new CanvasGroup()).With(new Image { Sprite = Shapes.Disc(Theme.Confirm) });
        face.Icon("grenade", 140);
        var button = face.Object.Add(new OnScreenButton());
        button.OnButtonPhaseChanged.Bind(ThrowGrenade);

        var hint = slot.Box("Grenade hint").At(Alignment.Bottom, 0, -130, 160, 160).Hidden();
        hint.Text("hud_throw_grenade", 50).At(Alignment.Top, 0, 280, 800, 70).Object.Add<KeepsFloatingNumbersOff>();
        return canvas.Object.Add(new RoomGrenadeAction
        {
            m_GrenadeThrowButton = button,
            m_TutorialRoot = hint,
            m_TutorialHand = hint.Icon("hand", 160).Rect,
            m_TutorialHandYPos = -60,
            m_TutorialHandMoveDuration = 0.5f,
        });
    }

    /// <summary>Crosses the pill's icon out when the boss is dead.</summary>
    private static EnemyContractNode BossNode(Image pill)
    {
        var icon = pill.Rect.Children[0].Require<Image>();
        var cross = icon.Icon("cross").Object.Add(new CanvasGroup { Alpha = 0 });
        return new EnemyContractNode { m_EnemyIcon = icon, m_CrossIcon = cross };
    }

    private static void ThrowGrenade(OnScreenButton.ButtonPhase phase)
    {
        if (phase == OnScreenButton.ButtonPhase.Performed)
        {
            Player.Instance.AssetCharacter.ThrowGrenade();
        }
    }
}
