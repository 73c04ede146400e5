/*
 * Draws a day of the calendar by comparing its index with the calendar's current one, and holds
 * the steps of a claim that all days share. Init must run first, because the visual state is read
 * from the stored day. Subclasses add their rewards to Init and hand them out in Collect before
 * they call the base.
 */
namespace Valkor.UI;

/// <summary>One day of the login calendar.</summary>
public abstract class BonusPanel : Component
{
    public SceneObject m_InactiveVisual = null!;
    public SceneObject m_ActiveVisual = null!;
    public SceneObject m_CollectedVisual = null!;
    public LocalisedString m_DayLocal;
    public Label m_Title = null!;
    public DailyBonusUI? m_DailyBonusUI; // The calendar sets it.

    /// <summary>A day to come, today, or a day gone by.</summary>
    public enum VisualType
    {
        Inactive,
        Active,
        Collected,
    }

    public BonusData BonusData { get; private set; } = null!;

    public virtual void Init(BonusData day)
    {
        BonusData = day;
        m_Title.Text = $"{m_DayLocal.Get()} {day.Index + 1}";
        UpdatePanelVisual();
    }

    public virtual void Collect()
    {
        // The index is updated before the redraw, because the state is worked out from it.
        DailyBonus.Instance.UpdateBonusIndex();
        UpdatePanelVisual();
    }

    /// <summary>
    /// With the calendar at index 3, day index 2 gives -1 and is collected, 3 gives 0 and is
    /// active, and 4 gives 1 and is still to come.
    /// </summary>
    public VisualType GetVisualState() => (BonusData.Index - DailyBonus.Instance.BonusIndex) switch
    {
        < 0 => VisualType.Collected,
        0 => VisualType.Active,
        _ => VisualType.Inactive,
    };

    public void UpdatePanelVisual()
    {
        var state = GetVisualState();
        m_InactiveVisual.SetActive(state == VisualType.Inactive);
        m_ActiveVisual.SetActive(state == VisualType.Active);
        m_CollectedVisual.SetActive(state == VisualType.Collected);
        m_Title.Color = Color.White.WithAlpha(state == VisualType.Collected ? 0.3f : 1f);
    }
}
