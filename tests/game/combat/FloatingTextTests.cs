/*
 * Checks that damage numbers, the kill count, health bars, notices and edge arrows keep out of
 * each other's way and out of the last kill's close-up. The layout tests compare the Ink of
 * KeepsFloatingNumbersOff, the screen area that a sign takes up, which is empty while nothing is
 * drawn. They note where a sign stands alone, put something in its way and then check it frame by
 * frame. Screen heights grow upwards, so a sign whose lowest edge is at Screen.Height or more is
 * off the top.
 */
namespace Valkor.Tests;

/// <summary>The numbers and signs that float over a fight.</summary>
public sealed class FloatingTextTests : CombatTest
{
    [Fact]
    public void TheLastKillsCloseUpStartsWithTheNumbersOfEarlierHitsGone()
    {
        Enter("""
            { at: [0, 0], cover: crouch, look: [0, 1.3, 12],
              covers: [{ at: [0, 12], behind: barrier, name: c }],
              enemies: [{ kind: pistol, at: [0, 12], cover: c, senses: [], health: 1 }] }
            """);
        var head = Room.CurrentRoom!.GetAllEnemies()[0].Transform.Named(HitBoxNames.Head).Position;
        NumberPoolController.ShowBodyDamage(head, 48);
        NumberPoolController.ShowHeadDamage(head, 96);
        Step(6);
        // Makes sure that both numbers were really showing, or the empty lists below would prove
        // nothing.
        Assert.Equal(2, Scenes.FindAll<FloatingNumber>().Count(number => number.Label.Alpha > 0));

        TapFire();
        RunUntil(() => KillCamController.Instance.IsActive, timeout: 1f);
        Assert.Empty(Scenes.FindAll<FloatingNumber>());
        // A number asked for during the close-up must not appear either.
        NumberPoolController.ShowBodyDamage(head, 48);
        Step();
        Assert.Empty(Scenes.FindAll<FloatingNumber>());
    }

    [Fact]
    public void TheCloseUpLeavesOutTheCountOfQuickKills()
    {
        Enter("""
            { at: [0, 0], cover: crouch, look: [0, 1.3, 12],
              covers: [{ at: [0, 12], behind: barrier, name: c }],
              enemies: [{ kind: pistol, at: [0, 12], cover: c, senses: [], health: 1 },
                        { kind: pistol, at: [3, 14], senses: [], health: 1 }, { kind: pistol, at: [-3, 14], senses: [], health: 1 }] }
            """);
        var enemies = Room.CurrentRoom!.GetAllEnemies();
        // One point of damage kills each of these, and the two deaths in the same frame make the
        // count appear. The first enemy stays alive for the shot.
        enemies[1].Require<Health>().DealDamage(1, Health.DamageType.Bullet);
        enemies[2].Require<Health>().DealDamage(1, Health.DamageType.Bullet);
        Step(6);
        var combo = Scenes.FindAll<ComboKillUI>()[0].m_ComboText;
        Assert.True(IsDrawn(combo), "the second quick kill is counted");

        // The last kill comes within the count's time, and the close-up shows neither the count it had nor the new one.
        TapFire();
        RunUntil(() => KillCamController.Instance.IsActive, timeout: 1f);
        for (var frame = 0; frame < 240; frame++)
        {
            Assert.False(IsDrawn(combo), $"the count is drawn in frame {frame} of the close-up");
            Step();
        }

        // Shows that the kill itself fell within the watched frames, so the new count had its
        // chance to appear.
        Assert.True(enemies[0].IsDead);
        static bool IsDrawn(Label text) => text.Object.ActiveInHierarchy && text.Alpha > 0f;
    }

    [Fact]
    public void TheBarsOfPeopleSideBySideMakeWayForEachOther()
    {
        // The two stand 0.3 apart across the view and 0.4 in depth, so their bars would overlap if
        // each stayed right over its owner.
        Enter("""
            { at: [0, 0], look: [0, 1.3, 12],
              enemies: [{ kind: pistol, at: [0, 12], senses: [] }, { kind: pistol, at: [0.3, 12.4], senses: [] }] }
            """);
        foreach (var enemy in Room.CurrentRoom!.GetAllEnemies())
        {
            enemy.Require<Health>().DealDamage(1, Health.DamageType.Bullet);
        }

        Step(10);
        var bars = Scenes.FindAll<HealthBarUI>()
            .Select(bar => bar.m_HealthBarBgRect.GetInChildren<KeepsFloatingNumbersOff>()!.Ink)
            .Where(ink => !ink.IsEmpty)
            .ToList();
        // Both bars must be drawn, since an undrawn one is filtered out and the overlap check
        // needs a pair.
        Assert.Equal(2, bars.Count);
        Assert.True(bars[0].Intersect(bars[1]).IsEmpty, $"{bars[0]} covers {bars[1]}");
    }

    [Fact]
    public void ANoticeGivesWayToTheComboOnlyALittleOrWaitsOffTheScreen()
    {
        // The aim view of the launcher makes the notice nearly as wide as the screen, and in the column of the whole HUD.
        Enter("""
            { at: [0, 0], look: [0, 2.5, 12], notice: notice_fire_at_will,
              enemies: [{ kind: pistol, at: [0, 20], senses: [] }] }
            """, WeaponClass.Special);
        PressFire();
        // The notice may still be switched off at this point, so the search takes in inactive
        // objects.
        var notice = Scenes.FindAll<NotificationUI>()[0].m_BackGround.GetInChildren<KeepsFloatingNumbersOff>(includeInactive: true)!;
        RunUntil(() => notice.Ink.Width > 0.7f * Screen.Width, timeout: 2f);
        Run(0.6f); // the view has come to his eyes
        var alone = notice.Ink;

        // A banner over the combo's place, such as the spotted meter's, leaves the notice no room above the combo.
        var hud = Scenes.Active.Add(new SceneObject("Banner", new RectTransform())).Add<Canvas>();
        var banner = hud.Object.Adopt(new SceneObject("Plate", new RectTransform { SizeDelta = new Vector2(1080, 360) })).Add(new Image());
        banner.RectTransform.AnchoredPosition = new Vector2(0, 780);
        banner.Object.Add<KeepsFloatingNumbersOff>();

        Scenes.FindAll<ComboKillUI>()[0].Show();
        var (moved, waited) = (0f, false);
        for (var frame = 0; frame < 40 && !notice.Ink.IsEmpty; frame++)
        {
            Step();
            var ink = notice.Ink;
            waited |= ink.Min.Y >= Screen.Height;
            // Keeps the greatest vertical shift seen while the notice is on the screen. Frames in
            // which it is off the top or not drawn leave the value as it was, since waiting there
            // is allowed at any distance. With a notice 100 high, a shift of 240 passes the check
            // below and one of 260 fails.
            moved = ink.IsEmpty || ink.Min.Y >= Screen.Height ? moved : MathF.Max(moved, MathF.Abs(ink.Center.Y - alone.Center.Y));
            Assert.True(moved <= 2.5f * alone.Height, $"Frame {frame}: the notice went from {alone} to {ink}.");
        }

        // It did give way, and came back.
        Assert.True(moved > 0 || waited, "The notice stayed under the combo.");
        // A notice whose time has run out has no width and passes; only one that is still drawn
        // above the screen fails.
        Assert.False(notice.Ink.Min.Y >= Screen.Height && notice.Ink.Width > 0, "The notice still waits off the screen.");
    }

    [Fact]
    public void TheComboWithNoRoomNearTheTopWaitsOffTheScreenRatherThanLeapDown()
    {
        Enter("{ at: [0, 0], enemies: [{ kind: pistol, at: [0, 20], senses: [] }] }");
        var combo = Scenes.FindAll<ComboKillUI>()[0];
        var text = combo.m_ComboText.Require<KeepsFloatingNumbersOff>();
        combo.Show();
        Run(0.3f);
        // The place the combo takes with nothing in its way, from which the leap is measured
        // below.
        var alone = text.Ink;

        // Something that fills the screen from above the combo's place to the middle, as a body seen up close does, with room
        // only far below.
        var hud = Scenes.Active.Add(new SceneObject("Close-up", new RectTransform())).Add<Canvas>();
        var body = hud.Object.Adopt(new SceneObject("Body", new RectTransform { SizeDelta = new Vector2(1080, 950) })).Add(new Image());
        body.RectTransform.AnchoredPosition = new Vector2(0, 274);
        body.Object.Add<KeepsFloatingNumbersOff>();
        // Shows the combo again now that the body is in its place, so it has to choose between a
        // small shift and waiting.
        combo.Show();
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            var ink = text.Ink;
            var waits = ink.IsEmpty || ink.Min.Y >= Screen.Height;
            // The combo may shift by up to 3.5 * 1.3 = 4.55 of its own heights. Together with the
            // next check this leaves it two ways out: a spot close by that is clear of the body,
            // or none on the screen at all.
            Assert.True(waits || MathF.Abs(ink.Center.Y - alone.Center.Y) <= 3.5f * 1.3f * alone.Height, $"Frame {frame}: the combo went from {alone} to {ink}.");
            Assert.True(waits || ink.Intersect(body.RectTransform.ScreenRect).IsEmpty, $"Frame {frame}: the combo at {ink} covers the body.");
        }
    }

    [Fact]
    public void AnEdgeArrowKeepsOffANoticeThatReachesTheRim()
    {
        // The aim view of the launcher makes the notice nearly as wide as the screen, as a scope's does.
        Enter("""
            { at: [0, 0], look: [0, 2.5, 12], notice: notice_fire_at_will,
              enemies: [{ kind: pistol, at: [0, 20], senses: [] }] }
            """, WeaponClass.Special);
        PressFire();
        var notice = Scenes.FindAll<NotificationUI>()[0].m_BackGround.GetInChildren<KeepsFloatingNumbersOff>(includeInactive: true)!;
        RunUntil(() => notice.Ink.Width > 0.7f * Screen.Width, timeout: 2f);
        Run(0.1f);

        // An enemy beyond the rim at the height of the notice's nearer end.
        var ink = notice.Ink;
        // Half a screen beyond the rim that the notice's centre is nearer to: at a width of 1080
        // that is -540 on the left or 1620 on the right.
        var side = ink.Center.X < Screen.Width / 2 ? -0.5f : 1.5f;
        var camera = Camera.Main!;
        var enemy = SceneObject.Create("Enemy beyond the rim").Transform;
        enemy.Position = camera.ScreenToWorldPoint(new Vector3(side * Screen.Width, ink.Center.Y, 10)) - (1.2f * Vector3.Up);
        Scenes.Find<EnemyIndicatorUI>()!.m_EnemyList.AddEnemy(enemy);
        Step(2);

        var arrows = Scenes.FindAll<IndicatorItem>().Where(arrow => arrow.Object.ActiveInHierarchy).ToList();
        // Assert.All passes on an empty list, so without this a missing arrow would go unnoticed.
        Assert.NotEmpty(arrows);
        // Reads the notice's area afresh, as it may have moved in the frames since the enemy was
        // placed.
        Assert.All(arrows, arrow => Assert.True(
            arrow.RectTransform.ScreenRect.Intersect(notice.Ink).IsEmpty, $"The arrow at {arrow.RectTransform.ScreenRect} covers the notice at {notice.Ink}."));
    }
}
