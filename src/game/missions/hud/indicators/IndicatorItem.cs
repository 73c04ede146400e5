/*
 * Only holds the arrow's rectangle and hands it out.
 */
namespace Valkor;

/// <summary>One edge arrow.</summary>
public sealed class IndicatorItem : Component
{
    public RectTransform m_RectTransform = null!;

    public RectTransform RectTransform => m_RectTransform;
}
