namespace Valkor.Content.Art;

/// <summary>Everybody who can be seen in the game.</summary>
public enum LookKind
{
    // The three playable characters, each in three skins.
    ColePatrol,
    ColeHighway,
    ColeParade,
    VegaDetective,
    VegaStreet,
    VegaNight,
    BrickTactical,
    BrickRiot,
    BrickGold,

    // Ordinary enemies.
    Robber,
    Thug,
    Hitman,
    Mercenary,
    Brawler,
    Bomber,
    ShieldBearer,
    Captor,

    // Bosses who fight on foot.
    Juggernaut,
    Jester,
    Courier,
    Ostrel,
    Butcher,

    // Hostages.
    Clerk,
    Doctor,
    Docker,
}
