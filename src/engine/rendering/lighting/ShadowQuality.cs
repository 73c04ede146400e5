namespace Valkor.Engine;

/// <summary>The sun's shadows, from the cheapest.</summary>
public enum ShadowQuality
{
    Disabled,
    Hard,
    Soft,
}
