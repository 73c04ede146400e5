namespace Valkor;

/// <summary>A pool entry for a character's skin.</summary>
public sealed class RewardPlayerSkinData : RewardDataBase
{
    public PlayerSkin m_PlayerSkin = null!;
}
