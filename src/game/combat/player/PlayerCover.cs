namespace Valkor;

/// <summary>Says which cover the player takes at a standing position.</summary>
public sealed class PlayerCover : Component
{
    public CoverType m_Cover;

    public enum CoverType
    {
        None,
        Crouch,
        LeanLeft,
        LeanRight,
    }

    public CoverType Cover => m_Cover;
}
