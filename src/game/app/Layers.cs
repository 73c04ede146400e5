namespace Valkor;

/// <summary>The game's object layers, for physics and for cameras.</summary>
public static class Layers
{
    /// <summary>Scenery, and whatever has no layer of its own.</summary>
    public const int Default = 0;

    /// <summary>Volumes that notice the player or an enemy; no cast or bullet sees them.</summary>
    public const int Trigger = 2;

    public const int UI = 5;

    /// <summary>The arms and gun in first person, and their muzzle flashes.</summary>
    public const int FirstPerson = 9;

    public const int Player = 10;

    /// <summary>Scenery that moves or that explosions act on: barrels, crates, parked cars. As solid as the rest.</summary>
    public const int Prop = 11;

    /// <summary>The player's own model and the guns that it carries, which the view from his eyes leaves out.</summary>
    public const int PlayerModel = 12;

    /// <summary>Loose pieces that only rest on scenery: shells and wreckage.</summary>
    public const int Debris = 13;

    /// <summary>One capsule round each whole character, which only explosions look for.</summary>
    public const int Body = 14;

    /// <summary>The only layer that hit boxes, explosives and targets react to.</summary>
    public const int PlayerBullet = 15;

    public const int EnemyBullet = 16;
    public const int Enemy = 17;
    public const int Hostage = 18;
    public const int DetachedArmor = 19;
    public const int AimOutline = 20;

    /// <summary>What flies at the player and can be shot down.</summary>
    public const int Missile = 21;

    /// <summary>Health bars and other signs in the world. They are sized for a distance, so close-ups leave them out.</summary>
    public const int Marker = 22;

    /// <summary>The limbs of the dead once they have come to rest, which only the bodies that fall on them meet.</summary>
    public const int Fallen = 23;

    /// <summary>Boxes round thin scenery, such as handrails, that shots and people pass through; only cameras look for them.</summary>
    public const int SeeThrough = 24;

    /// <summary>
    /// Unseen walls along an open edge over a drop, which keep a body thrown by a blast in the level; only the dead meet them,
    /// and no cast, camera or shot sees them.
    /// </summary>
    public const int DeadStop = 25;

    /// <summary>
    /// What a cast meets unless it asks for less: everything but trigger volumes, bullets, the player, the resting dead and
    /// what is see-through or stops only the dead.
    /// </summary>
    public static readonly LayerMask Solid =
        ~LayerMask.Of(Trigger, UI, FirstPerson, Player, PlayerModel, Debris, Body, PlayerBullet, EnemyBullet, Fallen, SeeThrough, DeadStop);
}
