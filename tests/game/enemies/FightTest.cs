using Valkor.Content;

namespace Valkor.Tests;

/// <summary>Puts the player, who cannot die, behind a barrier in a street, before a room that the test describes.</summary>
public abstract class FightTest : GameTest
{
    protected static Room Room => Room.CurrentRoom!;

    /// <param name="room">The room's own keys, in the flow style of a level file.</param>
    /// <param name="nextRoom">The same for a second room, further down the street.</param>
    protected static DataNode LevelWith(string room, string? nextRoom = null) => YamlReader.Parse("fight.yaml", $$"""
        setting: Downtown
        opening: run
        scenery: [{ piece: street, at: [0, -12], size: [0, 72] }]
        path: [[2, -2], [2, 5], [2, 12], [2, 19], [2, 26], [2, 33]]
        rooms:
          - { at: [0, 4], cover: crouch, behind: barrier, {{room}} }
          {{(nextRoom is null ? "" : $"- {{ at: [0, 30], {nextRoom} }}")}}
        """);

    /// <summary>A wave's enemies have their kill count added to their names.</summary>
    protected static T The<T>(string name)
        where T : class => Scenes.FindAll<AICharacter>().Single(body => body.Name.Split(' ')[0] == name).RequireInChildren<T>();

    protected static void Kill(string name) => The<Health>(name).DealDamage(9999, Health.DamageType.Bullet);

    /// <summary>Lands a bullet that came from the player on one of a body's hit boxes.</summary>
    protected static void Shoot(string name, string hitBox, int damage)
    {
        var limb = The<Transform>(name).Named(hitBox);
        var bullet = new SceneObject("Bullet").Add<Projectile>();
        bullet.SetDamageAmount(damage);
        bullet.SetSpawnPos(Player.Instance.GetEyePosition());
        bullet.Transform.Position = limb.Position;
        limb.Require<DamageReceiver>().ApplyCollisionWithProjectile(bullet, 1);
    }

    /// <summary>Runs until the player is in cover. The dormant level can be adjusted before it wakes.</summary>
    protected void Enter(string room, string? nextRoom = null, Action<SceneObject>? adjust = null)
    {
        Boot(levelsCompleted: 2);
        Catalogue.AddScene("street", () => [LevelWorld.Build(LevelWith(room, nextRoom))]);
        Catalogue.AddScene("fight", () =>
        {
            var site = LevelBuilder.Build(LevelWith(room, nextRoom));
            adjust?.Invoke(site.Root);
            return site.Roots;
        });
        var level = LevelManager.Instance.GetCurrentLevelData();
        (level.PrimarySceneRef, level.WorldSceneRef) = ("fight", "street");
        PlayLevel(level.Number);
        Player.Instance.Health.SetMaxHealth(100_000);
        RunUntil(() => Room.CurrentRoom != null && Player.Instance.Require<PlayerCoverBehaviour>().IsInCover);
    }

    /// <summary>Alerts an enemy, and counts his shots from then on.</summary>
    protected static Func<int> Provoke(string name)
    {
        var shots = 0;
        The<GunWeapon>(name).OnFired += () => shots++;
        The<AlertController>(name).AlertEnemy();
        return () => shots;
    }
}
