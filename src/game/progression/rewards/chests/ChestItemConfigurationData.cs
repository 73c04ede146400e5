/*
 * Describes what a row may yield and how likely; with the multiplier flag set, 10 times 1.5
 * becomes 15.
 */
namespace Valkor;

/// <summary>One row of a chest.</summary>
public sealed class ChestItemConfigurationData
{
    public RewardType m_RewardType;
    public float m_Probability; // 0..1
    public bool m_HasMultipler;
    public float m_Multiplier;

    public int Multiplied(int amount) => m_HasMultipler ? Maths.RoundToInt(m_Multiplier * amount) : amount;
}
