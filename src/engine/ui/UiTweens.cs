/*
 * Builds tweens for the properties of UI components. Each method hands Tweens.To a getter and a
 * setter over one property, with the end value and duration, so every step goes through that
 * property's own setter and its side effects. Two tweens that write the same property overwrite
 * each other.
 */
namespace Valkor.Engine;

/// <summary>Tweens of the UI's components. Each has its component as its target, and dies quietly with it.</summary>
public static class UiTweens
{
    /// <summary>
    /// The group's setter clamps to 0 to 1, so values beyond that range show as the nearest limit.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup target, float end, float duration) =>
        Tweens.To(() => target.Alpha, value => target.Alpha = value, end, duration).Targeting(target);

    public static Tween TweenAlpha(this Graphic target, float end, float duration) =>
        Tweens.To(() => target.Alpha, value => target.Alpha = value, end, duration).Targeting(target);

    public static Tween TweenColor(this Graphic target, Color end, float duration) =>
        Tweens.To(() => target.Color, value => target.Color = value, end, duration).Targeting(target);

    public static Tween TweenFill(this Image target, float end, float duration) =>
        Tweens.To(() => target.FillAmount, value => target.FillAmount = value, end, duration).Targeting(target);

    extension(RectTransform target)
    {
        // Writes both axes, so it overrides a TweenAnchoredX or TweenAnchoredY running on the same
        // rectangle.
        public Tween TweenAnchoredPosition(Vector2 end, float duration) =>
            Tweens.To(() => target.AnchoredPosition, value => target.AnchoredPosition = value, end, duration).Targeting(target);

        /// <summary>Leaves y to whatever else moves it.</summary>
        public Tween TweenAnchoredX(float end, float duration) => Tweens.To(
            () => target.AnchoredPosition.X,
            x => target.AnchoredPosition = new(x, target.AnchoredPosition.Y),
            end,
            duration).Targeting(target);

        /// <summary>Leaves x to whatever else moves it.</summary>
        public Tween TweenAnchoredY(float end, float duration) => Tweens.To(
            () => target.AnchoredPosition.Y,
            y => target.AnchoredPosition = new(target.AnchoredPosition.X, y),
            end,
            duration).Targeting(target);

        // The end is a size only where the anchors meet. Stretched across a parent 400 wide, an X
        // of -40 ends at a width of 360.
        public Tween TweenSizeDelta(Vector2 end, float duration) =>
            Tweens.To(() => target.SizeDelta, value => target.SizeDelta = value, end, duration).Targeting(target);

        // SizeDelta stays as it is, so the rectangle resizes: in a parent 400 wide, moving X from
        // 0 to 0.5 under an upper anchor of 1 shrinks the anchor span from 400 to 200.
        public Tween TweenAnchorMin(Vector2 end, float duration) =>
            Tweens.To(() => target.AnchorMin, value => target.AnchorMin = value, end, duration).Targeting(target);

        public Tween TweenAnchorMax(Vector2 end, float duration) =>
            Tweens.To(() => target.AnchorMax, value => target.AnchorMax = value, end, duration).Targeting(target);
    }
}
