/*
 * Fills a fixed set of challenge lines from a level's entries and scales the group in and out as a
 * whole. Initialize has to run before CompleteChallenge, which finds a line by the entry it was
 * given.
 */
namespace Valkor.UI;

/// <summary>The lines of a level's challenges.</summary>
public sealed class ChallengeGroupUI : Component
{
    public List<ChallengeItem> m_ChallengeItems = [];
    public RectTransform m_RectTransform = null!;

    /// <summary>Lines without an entry are hidden.</summary>
    public void Initialize(List<ChallengeItemData> entries)
    {
        foreach (var (index, line) in m_ChallengeItems.Index())
        {
            line.Object.SetActive(index < entries.Count);
            if (index < entries.Count)
            {
                line.Initialize(entries[index]);
            }
        }
    }

    public Tween Show()
    {
        Object.SetActive(true);
        m_RectTransform.SetScale(0f);
        return m_RectTransform.ScaleTo(1f, 0.25f);
    }

    public Tween Hide() => m_RectTransform.ScaleTo(0f, 0.35f).OnComplete(() => Object.SetActive(false));

    /// <summary>
    /// Compares references, as ChallengeItemData defines no equality, so a copy with the same text
    /// finds no line and the answer is null.
    /// </summary>
    public Tween? CompleteChallenge(ChallengeItemData data, bool animate) =>
        m_ChallengeItems.Find(line => line.ChallengeData == data)?.SetCompleteStatus(animate);
}
