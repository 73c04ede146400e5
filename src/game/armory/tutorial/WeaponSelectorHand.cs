namespace Valkor;

/// <summary>The tutorial's hand over a weapon's list button. It must share that button's parent and anchors.</summary>
public sealed class WeaponSelectorHand : UiComponent
{
    public RectTransform m_WeaponButton = null!;

    public void PlayTapAnimation() => RectTransform.AnchoredPosition = m_WeaponButton.AnchoredPosition;

    // The grid places its buttons after the hand is shown.
    protected override void AfterFrame() => PlayTapAnimation();
}
