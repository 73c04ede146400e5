namespace Valkor.Content;

/// <summary>The scene of screens that the loader adds to every level.</summary>
public static class LevelHud
{
    /// <summary>The overlay that creeps in from the screen's edges as the player is hurt.</summary>
    public static Material Blood { get; } = new("Blood") { Shading = Shading.Blood, Color = Color.Hex(0xd11a2a) };

    public static void Register() => Catalogue.AddScene(SceneIds.LevelUI, Build);

    public static DamageHudController DamageController() =>
        new SceneObject("Damage overlay").Add(new DamageHudController { DamageHudMaterial = Blood });

    /// <summary>From the top of the screen to the foot of the gun's picture, the lowest piece of the strip along it.</summary>
    private const float TopStrip = 290;

    private static IEnumerable<SceneObject> Build()
    {
        var settings = SettingsScreen.Pause();
        Component[] roots =
        [
            new SceneObject("Level UI").Add(new LevelUISceneHandler()),
            Title(),
            PauseButton(settings),
            settings,
            RestartButton(),
            CombatIndicators.EdgeArrows(),
            CombatIndicators.DamageArcs(),
            CombatIndicators.Combo(),
            ConsumableButtons.Build(),
            WeaponControls.Switch(),
            WeaponControls.SpecialOffer(),
            Refills.InLevel(),
            FailedScreen.Build(),
        ];
        return roots.Select(root => root.Object);
    }

    private static LevelNumberUI Title() => Kit.Screen("Mission title", SortOrder.Hud, frame =>
    {
        var title = frame.Body.Text(size: 60).At(Alignment.Top, 0, -48, 440, 80);
        title.Object.Add<KeepsFloatingNumbersOff>();

        // The numbers keep out of the strip along the top that holds the title, the counts and the gun, between its pieces
        // too, where one would read as a piece of it.
        var strip = frame.Body.Box("Top strip").At(Alignment.Top, 0, 0, 0, TopStrip);
        (strip.AnchorMin, strip.AnchorMax) = (new Vector2(0, 1), Vector2.One);
        strip.Object.Add(new KeepsFloatingNumbersOff { OnlyNumbers = true });
        return new LevelNumberUI { m_LevelNumberText = title };
    }).LeavesAtOnce();

    private static PauseButtonUI PauseButton(NewSettingUI settings) =>
        Kit.Screen("Pause button", SortOrder.Hud, frame => new PauseButtonUI
        {
            m_NewSettingsUI = settings,
            m_PauseButton = frame.Body.IconButton("Pause", "pause").At(Alignment.TopLeft, 36, -36, 120, 124)
                .With(new KeepsFloatingNumbersOff()),
        }).LeavesAtOnce();

    private static LevelRestartUI RestartButton() => Kit.Screen("Give up button", SortOrder.Hud, frame =>
    {
        var button = frame.Body.GlassButton("Give up", Theme.TouchSize).At(Alignment.TopLeft, 41, -190, 110, 110);
        button.Icon("retry", 62);
        button.Object.Add<KeepsFloatingNumbersOff>();
        return new LevelRestartUI { m_RestartButton = button };
    }).LeavesAtOnce();
}
