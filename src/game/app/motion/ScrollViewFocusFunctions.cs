/*
 * Finds the normalised scroll position, 0 to 1 on each axis, that centres a point of the content,
 * then jumps or glides to it. An item is first turned into such a point, so both share one
 * calculation. A glide is a routine that the caller must run.
 */
namespace Valkor.UI;

/// <summary>Scrolls a view so that a point or an item of its content is as near the middle as it can be.</summary>
public static class ScrollViewFocusFunctions
{
    extension(ScrollView view)
    {
        /// <param name="focusPoint">From the content's bottom left corner.</param>
        public Vector2 CalculateFocusedScrollPosition(Vector2 focusPoint)
        {
            var scale = view.Content.LocalScale.XY;
            // With content 2000 wide at scale 1 and a viewport of 500, travel is 1500: a point at
            // 1000 wants 750, giving 0.5, and one at 100 wants -150, clamped to 0.
            var travel = view.Content.Size * scale - view.Viewport.Size;
            var wanted = focusPoint * scale - view.Viewport.Size * 0.5f;
            return new Vector2(
                view.Horizontal && travel.X > 0f ? Maths.Clamp01(wanted.X / travel.X) : view.NormalisedPosition.X,
                view.Vertical && travel.Y > 0f ? Maths.Clamp01(wanted.Y / travel.Y) : view.NormalisedPosition.Y);
        }

        public Vector2 CalculateFocusedScrollPosition(RectTransform item)
        {
            var centre = view.Content.InverseTransformPoint(item.TransformPoint(new Vector3(item.Rect.Center, 0f)));
            // The transformed centre is measured from the pivot, so the pivot's own offset is
            // added to count from the corner.
            return view.CalculateFocusedScrollPosition(centre.XY + view.Content.Size * view.Content.Pivot);
        }

        public void FocusAtPoint(Vector2 focusPoint) => view.NormalisedPosition = view.CalculateFocusedScrollPosition(focusPoint);

        public void FocusOnItem(RectTransform item) => view.NormalisedPosition = view.CalculateFocusedScrollPosition(item);

        public IEnumerator FocusAtPointGlide(Vector2 focusPoint, float speed) =>
            Glide(view, view.CalculateFocusedScrollPosition(focusPoint), speed);

        public IEnumerator FocusOnItemGlide(RectTransform item, float speed) =>
            Glide(view, view.CalculateFocusedScrollPosition(item), speed);
    }

    private static IEnumerator Glide(ScrollView view, Vector2 target, float speed)
    {
        var start = view.NormalisedPosition;
        for (var t = 0f; t < 1f; t += speed * Time.UnscaledDelta)
        {
            view.NormalisedPosition = Vector2.Lerp(start, target, Ease.OutQuad.Evaluate(t));
            yield return null;
        }

        // The loop ends before t = 1 is drawn, so the exact target is set here.
        view.NormalisedPosition = target;
    }
}
