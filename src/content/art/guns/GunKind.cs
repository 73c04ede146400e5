namespace Valkor.Content.Art;

/// <summary>The guns: four pistols, four rifles, two sniper rifles and two specials.</summary>
public enum GunKind
{
    Warden,
    Gadfly,
    Tercet,
    Bullhorn,
    Marshal,
    Jackdaw,
    Trefoil,
    Doorman,
    Heron,
    Nightjar,
    Whirlwind,
    Kiln,
}
