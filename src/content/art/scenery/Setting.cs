namespace Valkor.Content.Art.Scenery;

/// <summary>The three worlds that levels are set in.</summary>
public enum Setting
{
    Downtown,
    Harbour,
    Skyline,
}
