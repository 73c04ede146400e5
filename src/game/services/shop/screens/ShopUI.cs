/*
 * Each opening switches the slider tab on and puts the list back at its start, so the last visit's
 * scroll position is not kept.
 */
namespace Valkor;

/// <summary>The shop tab of the main menu.</summary>
public sealed class ShopUI : UIPanel
{
    public ScrollView m_ScrollRect = null!;
    public SliderTabBody m_SliderTabBody = null!;

    public override void Show()
    {
        base.Show();
        m_SliderTabBody.Object.SetActive(true);
        ResetScroll();
    }

    public void ResetScroll() => m_ScrollRect.Content.AnchoredPosition = Vector2.Zero;

    protected override void FirstFrame() => UICameraOverlay.AddUICameraToCanvas(m_Canvas);
}
