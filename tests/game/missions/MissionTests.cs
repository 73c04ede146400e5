/*
 * Plays small levels written as YAML, and a few built-in ones, to check rooms, objectives, the
 * tutorial and the HUD at the end of a mission. Play registers the text as a scene, puts it in the
 * fourth level's place and starts that level; Reach does the same and waits until the player is in
 * the first room. The tests then kill, wound or complete by direct calls and let frames run before
 * they assert. Objectives are stored under a zero-based level index, so the fourth mission's lie
 * under 3.
 */
using Valkor.Content;
using Sight = Valkor.Playtest.Sight;

namespace Valkor.Tests;

public sealed class MissionTests : GameTest
{
    private const string Gunman = "{ kind: pistol, at: [-3, 12], senses: [] }";

    private static LevelController Level => LevelController.Instance;

    [Fact]
    public void ARoomEnteredTwiceBeforeTheStartIsReachedOnce()
    {
        // The opening panel holds the mission back until StartMission is called, which leaves time
        // to move the player about before the start.
        Play($"- {{ at: [0, 8], enemies: [{Gunman}] }}", "opening: panel");
        var (reached, body) = (0, Player.Instance.Transform);
        var start = body.Position;
        Level.OnRoomStarted += _ => reached++;
        // Goes into the room, back out and in again, with time in between for each entry to be
        // noticed.
        foreach (var place in new[] { new Vector3(0, 0, 5), start, new Vector3(0, 0, 5) })
        {
            body.Position = place;
            Run(0.2f);
        }

        Assert.Equal(0, reached);

        Level.StartMission();

        // No frame runs after StartMission, so the call itself must report the room, and only once
        // for the two entries.
        Assert.Equal(1, reached);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALostHostageBlocksItsRoomOnlyUntilTheRevive(bool enemyDiesFirst)
    {
        var room = Reach($"- {{ at: [0, 8], enemies: [{Gunman}], hostages: [{{ at: [3, 12], safe: [6, 14] }}] }}");
        room.GetAllHostages()[0].Require<Characters.Character>().ForceKill();
        if (enemyDiesFirst)
        {
            room.KillAllEnemies();
        }

        Run(3);
        // With the hostage dead the room must stay open, even in the case where no enemy is left.
        Assert.False(room.IsCompleted);

        Level.MissionRevived();
        room.KillAllEnemies();

        RunUntil(() => room.IsCompleted);
    }

    [Fact]
    public void ABlastChainsAndKillsAllOnTheFloorWhomNoWallShields()
    {
        // The gunman behind the wall stands 3 from the nearest barrel, while the one at [3.1,
        // 11.3] stands about 3.18 from his and must die. Distance therefore cannot explain the
        // survivor, only the wall can. The barrels are 3 apart, so that one sets off the other.
        var room = Reach("""
            - at: [0, 8]
              scenery: [{ piece: wall, at: [0, 14] }]
              props: [{ piece: barrel, at: [0, 12] }, { piece: barrel, at: [0, 9] }, { piece: crate, at: [2, 8] }]
              enemies:
                - { kind: pistol, at: [-2, 12], senses: [] }
                - { kind: pistol, at: [3.1, 11.3], senses: [] }
                - { kind: pistol, at: [1.2, 13.1], senses: [] }
                - { kind: pistol, at: [0, 15], senses: [] }
            """);

        Scenes.Find<ShootableExplosive>()!.Explode();

        // The results come in the order in which the enemies are listed above.
        Assert.Equal([true, true, true, false], room.GetAllEnemies().Select(enemy => enemy.IsDead));
        Assert.Equal(2, ObjectiveManager.Instance.ExplosiveObjective.CurrentProgress);
        Assert.True(Scenes.Find<ObjectBrokenEffect>()!.IsBroken);
        Assert.True(room.IsAlerted);
    }

    [Fact]
    public void OnlyFulfilledObjectivesAreStoredAndUnderTheLevelJustPlayed()
    {
        Reach($"- {{ at: [0, 8], enemies: [{Gunman}] }}");
        var accuracy = ObjectiveManager.Instance.AccuracyObjective;
        // Two bullets are counted and three calls follow or surround them, but the second hit
        // comes before the next bullet and does not count. That leaves 1 hit for 2 bullets, so 50
        // and not 100.
        accuracy.IncreaseBulletCount();
        accuracy.IncreaseBulletHitCount();
        accuracy.IncreaseBulletHitCount();
        accuracy.IncreaseBulletCount();
        Assert.Equal(50, accuracy.Accuracy);

        Level.MissionComplete();

        // The level asks for its completion, two blasts and half the shots landed.
        Assert.Equal(
            [true, false, true], Enumerable.Range(0, 3).Select(index => ObjectiveManager.IsObjectiveCompleted(3, index)));
        // Index 4 belongs to the next mission, which must not receive anything from this win.
        Assert.Equal(0, ObjectiveManager.GetObjectiveCompletedCount(4));
    }

    [Fact]
    public void AWonMissionTakesThePlayersHealthBarAwayWithTheRestOfTheHud()
    {
        Reach($"- {{ at: [0, 8], enemies: [{Gunman}] }}");
        var bar = Player.Instance.Object.RequireInChildren<HealthBarUI>();
        PlayerParts.Get<PlayerHealth>().DealDamage(PlayerParts.Health.MaxHealth / 4, Health.DamageType.Bullet, Vector3.Zero);
        Run(0.5f);
        // The wound has to bring the bar up first, or its absence after the win would show
        // nothing.
        Assert.True(bar.IsVisible());

        Level.MissionComplete();
        Run(0.5f);

        Assert.False(bar.IsVisible());
        Assert.True(Scenes.Find<NewMissionCompleteUI>()!.IsVisible());
    }

    [Fact]
    public void TheHealthBarSwellsByAFifthAtARestoreAndSettlesAfterTwoInARow()
    {
        Reach($"- {{ at: [0, 8], enemies: [{Gunman}] }}");
        var bar = Player.Instance.Object.RequireInChildren<HealthBarUI>();
        var pause = Scenes.Find<PauseButtonUI>()!.m_PauseButton.Rect.ScreenRect;
        var health = PlayerParts.Health;
        PlayerParts.Get<PlayerHealth>().DealDamage(health.MaxHealth / 2, Health.DamageType.Bullet, Vector3.Zero);
        Run(0.5f);

        // The second restore comes while the first still swells the bar.
        var largest = 0f;
        var coveredPause = false;
        for (var frame = 0; frame < 40; frame++)
        {
            // The restores come at frames 0 and 5. From half health, two tenths lead to about 70
            // percent, so neither is cut short by full health.
            if (frame is 0 or 5)
            {
                health.RestoreHealth(health.MaxHealth / 10);
            }

            Step();
            largest = MathF.Max(largest, bar.Transform.LocalScale.X);
            coveredPause |= bar.GetAllInChildren<Image>().Exists(image => !image.RectTransform.ScreenRect.Intersect(pause).IsEmpty);
        }

        // Two swells that multiplied would reach 1.44, so the upper bound shows that they do not
        // build on each other. The extra 0.0001 allows for rounding.
        Assert.InRange(largest, 1.1f, 1.2001f);
        Assert.False(coveredPause);
        AssertNear(Vector3.One, bar.Transform.LocalScale);
    }

    [Fact]
    public void TheFightHudIsGoneBeforeTheResultScreensBalancesShow()
    {
        Reach($"- {{ at: [0, 8], enemies: [{Gunman}] }}");
        // The weapon switch stays until the level goes; its buttons fade with the other fight controls as the camera goes.
        var hud = Scenes.FindAll<UIPanel>()
            .Where(panel => panel.m_Canvas.SortingOrder == SortOrder.Hud && panel.IsVisible() && panel is not WeaponSwitchUI)
            .ToList();
        var screen = Scenes.Find<NewMissionCompleteUI>(includeInactive: true)!;
        // Makes sure that the list really caught the fight HUD, since an empty list would pass the
        // last assertion.
        Assert.Contains(hud, panel => panel is LevelNumberUI);
        Assert.Contains(hud, panel => panel is PauseButtonUI);

        Level.MissionComplete();
        // Stops at the first frame in which the result screen's background has any opacity, so
        // each listed panel must be gone by then.
        RunUntil(() => screen.IsVisible() && screen.Background.Alpha > 0, timeout: 2);

        // Compares names instead of a count, so a failure tells which panels stayed.
        Assert.Empty(hud.Where(panel => panel.IsVisible()).Select(panel => panel.Transform.Name));
    }

    [Fact]
    public void TheHealthObjectiveFollowsThePlayersWounds()
    {
        Reach($"- {{ at: [0, 8], enemies: [{Gunman}] }}");
        var (objective, health) = (ObjectiveManager.Instance.HealthObjective, PlayerParts.Health);
        objective.SetTarget(100);

        PlayerParts.Get<PlayerHealth>().DealDamage(health.MaxHealth / 2, Health.DamageType.Bullet, Vector3.Zero);

        Assert.Equal((50, false), (objective.Percentage, objective.IsCompleted()));
    }

    [Fact]
    public void AWeaponSwitchBetweenRoomsLeavesTheCrosshairHidden()
    {
        // The second room keeps the mission going once the first is cleared, which gives a stretch
        // between rooms in which to switch.
        var room = Reach($"- {{ at: [0, 8], enemies: [{Gunman}] }}\n- {{ at: [0, 30], enemies: [{Gunman}] }}");
        var styles = Scenes.Find<Crosshair>(includeInactive: true)!.m_AllStyles;
        Assert.Single(styles, style => style.ActiveSelf);
        room.KillAllEnemies();
        RunUntil(() => room.IsCompleted);

        var rifle = WeaponInventory.Instance.GetEquippedWeaponOfType(WeaponClass.Rifle)!;
        Player.Instance.AssetCharacter.EquipWeapon(rifle);
        RunUntil(() => Player.Instance.AssetCharacter.GetInventory().GetEquipped() == rifle);
        Step(2);

        Assert.DoesNotContain(styles, style => style.ActiveSelf);
        RunUntil(() => Room.CurrentRoom != room);
        Assert.Single(styles, style => style.ActiveSelf);
    }

    [Fact]
    public void TargetsBeyondTheTutorialsCountAreIgnored()
    {
        Boot();
        PlayLevel(1);
        var tutorial = TutorialLevel.Instance;
        (tutorial.m_HasCustomCount, tutorial.m_CustomCount) = (true, 2);
        RunUntil(TutorialUI.Instance.IsVisible, timeout: 15);

        // Eight reports go to a tutorial that counts two targets. Completion must be reported
        // once, and the third target not at all.
        for (var i = 0; i < 8; i++)
        {
            tutorial.TargetDown();
        }

        Run(1.2f);

        Assert.Single(Reported, "TutorialCompleted");
        Assert.DoesNotContain("TutorialTarget:Target_3:Completed", Reported);
    }

    [Fact]
    public void OnceTheLastTargetIsDownTheTutorialAsksForNothingMore()
    {
        Boot();
        PlayLevel(1);
        var tutorial = TutorialLevel.Instance;
        RunUntil(TutorialUI.Instance.IsVisible, timeout: 15);
        var hand = Scenes.Find<ShootButtonTutorialNew>()!.m_TutorialHandCanvasGroup;
        RunUntil(() => hand.Alpha > 0);

        Input.Source.Press(Sight.PressablePlace("Fire")!.Value);
        RunUntil(() => Sight.Shows("Release to shoot") && hand.Alpha == 0);
        // Ends the tutorial while Fire is still held, so the release that follows comes after the
        // last target is down.
        Enumerable.Range(0, tutorial.TargetCount).ToList().ForEach(_ => tutorial.TargetDown());
        Run(0.2f);
        Input.Source.Release();
        // Collects whatever is asked for in any frame of the next 4 seconds, so a prompt that
        // shows for a single frame is caught and named.
        var asked = new HashSet<string>();
        for (var waited = 0f; waited < 4f; waited += FrameTime)
        {
            asked.UnionWith(new[] { "Hold to aim", "Release to shoot" }.Where(Sight.Shows));
            if (hand.Alpha > 0)
            {
                asked.Add("the hand");
            }

            Step();
        }

        Assert.Empty(asked);
        Assert.Single(Reported, "TutorialCompleted");
    }

    // The second mission asks for the win, 2 headshots and more than half of the health.
    [Theory]
    [InlineData(2, "1 1 1")]
    [InlineData(1, "1 0 1")]
    public void AWonMissionStoresTheObjectivesThatItMetUnderItsOwnIndex(int headshots, string stored)
    {
        // One completed level makes the second mission the current one, and its objectives are
        // stored under index 1. With 1 headshot of the 2 asked, the marks are "1 0 1" and the
        // count is 2.
        Boot(1);
        PlayLevel(2);
        RunUntil(() => Level.IsMissionStarted);
        for (var i = 0; i < headshots; i++)
        {
            ObjectiveManager.Instance.HeadshotObjective.IncreaseHeadshotCount();
        }

        Level.MissionComplete();
        Run(0.5f);

        Assert.Equal(stored, string.Join(' ', Enumerable.Range(0, 3).Select(index => Preferences.GetInt($"obj_1_{index}"))));
        Assert.Equal(stored.Count(mark => mark == '1'), ObjectiveManager.GetObjectiveCompletedCount(1));
        Assert.Equal(3, LevelManager.Instance.CurrentLevelNumber);
    }

    [Fact]
    public void TheStartPanelHidesTheLinesThatTheLevelHasNoObjectiveFor()
    {
        // Removes the second and third objectives before the level starts, so only the first line
        // of the panel may remain.
        Play($"- {{ at: [0, 8], enemies: [{Gunman}] }}", "opening: panel", level => level.Objectives!.m_Objectives.RemoveRange(1, 2));
        RunUntil(() => Sight.PressablePlace("Start mission") is not null);

        var lines = Scenes.Find<ChallengeGroupUI>()!.m_ChallengeItems;
        Assert.Equal([true, false, false], lines.ConvertAll(line => line.Object.ActiveSelf));
        Assert.True(Sight.Shows("Complete the Mission"));
    }

    /// <summary>Plays some rooms on open ground as the fourth mission.</summary>
    private void Play(string rooms, string opening = "opening: run", Action<LevelData>? change = null)
    {
        var text = $"setting: Harbour\n{opening}\nscenery: [{{ piece: floor, at: [0, -9], size: [30, 70] }}]\n"
            + $"path: [[0, 0], [0, 15], [0, 30]]\nrooms:\n{rooms}";
        // The scene is registered under its name before PlayLevel looks for it. The level data can
        // be changed only after Boot has made the managers, and the caller's change comes last, so
        // it can override what is set here.
        LevelScenes.Register("test", () => YamlReader.Parse("test.yaml", text));
        Preferences.SetInt("Tutorialcompleted", 1);
        Boot(levelsCompleted: 3);
        var level = LevelManager.Instance.AllLevelData[3];
        (level.PrimarySceneRef, level.WorldSceneRef) = ("test", LevelScenes.WorldOf("test"));
        change?.Invoke(level);
        PlayLevel(4);
    }

    private Room Reach(string rooms)
    {
        Play(rooms);
        // With the default opening the player gets to the room without input. The further 2 let
        // him settle before the test acts.
        RunUntil(() => Room.CurrentRoom != null);
        Run(2);
        return Room.CurrentRoom!;
    }
}
