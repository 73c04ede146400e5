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
        Assert.Equal(2, Scenes.FindAll<FloatingNumber>().Count(number => number.Label.Alpha > 0));

        TapFire();
        RunUntil(() => KillCamController.Instance.IsActive, timeout: 1f);
        Assert.Empty(Scenes.FindAll<FloatingNumber>());
        NumberPoolController.ShowBodyDamage(head, 48);
        Step();
        Assert.Empty(Scenes.FindAll<FloatingNumber>());
    }

    [Fact]
    public void TheBarsOfPeopleSideBySideMakeWayForEachOther()
    {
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
        Assert.Equal(2, bars.Count);
        Assert.True(bars[0].Intersect(bars[1]).IsEmpty, $"{bars[0]} covers {bars[1]}");
    }
}
