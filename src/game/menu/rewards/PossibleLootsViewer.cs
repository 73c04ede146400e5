/*
 * Fills a fixed set of slots from an item list and fades the whole preview in and out. Init
 * decides which rows and slots are on; Show and Hide only change the holder's alpha, guarded by a
 * shared visibility flag.
 */
namespace Valkor.UI;

/// <summary>Previews the kinds of reward in a chest, without their amounts.</summary>
public sealed class PossibleLootsViewer : Component
{
    public float m_ShowDuration = 0.15f;
    public float m_HideDuration = 0.15f;
    public CanvasGroup? m_Holder;
    public List<PossibleLoot> m_PossibleLoots = [];
    public List<SceneObject> m_LootsGroup = []; // The rows, whose children are the slots.

    private bool _isVisible;

    public void Init(List<IRewardableItem> items)
    {
        // The first row's child count stands for all rows, so they need equal numbers of slots.
        var slotsPerRow = m_LootsGroup[0].Transform.Children.Count;
        foreach (var (index, row) in m_LootsGroup.Index())
        {
            // With 3 slots a row and 4 items, rows 0 and 1 stay on (0 and 3 are below 4) and row 2
            // goes off.
            row.SetActive(index * slotsPerRow < items.Count);
        }

        foreach (var (index, slot) in m_PossibleLoots.Index())
        {
            slot.Object.SetActive(index < items.Count);
            if (index < items.Count)
            {
                slot.Setup(items[index]);
            }
        }
    }

    public void Show() => Fade(visible: true, m_ShowDuration);

    public void Hide() => Fade(visible: false, m_HideDuration);

    public void ForceHide()
    {
        _isVisible = false;
        m_Holder?.Alpha = 0f;
    }

    protected override void WhenCreated() => ForceHide();

    private void Fade(bool visible, float seconds)
    {
        // A repeated call for the same state starts no second fade.
        if (_isVisible != visible)
        {
            _isVisible = visible;
            m_Holder?.TweenAlpha(visible ? 1f : 0f, seconds).Eased(Ease.InQuad).Lasting();
        }
    }
}
