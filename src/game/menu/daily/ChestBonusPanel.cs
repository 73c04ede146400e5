namespace Valkor.UI;

/// <summary>A calendar day whose rewards come in a chest.</summary>
public sealed class ChestBonusPanel : BonusPanel
{
    public PossibleLootsViewer m_PossibleLootsViewer = null!;

    public override void Init(BonusData day)
    {
        base.Init(day);
        m_PossibleLootsViewer.Init(day.Rewards);
    }

    public override void Collect()
    {
        m_DailyBonusUI!.OpenChest(BonusData.Rewards);
        base.Collect();
    }
}
