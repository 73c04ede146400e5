/*
 * Listens for the banner's coming and going while enabled, and adjusts one rectangle according to
 * m_ShiftType. The layout values recorded at creation are the base of each change, so repeated
 * calls don't add up and hiding the banner restores them.
 */
namespace Valkor;

/// <summary>Moves, shrinks or stretches its rectangle to make room while the banner shows.</summary>
public sealed class UIBannerSpaceCreator : UiComponent
{
    public ShiftType m_ShiftType;
    public bool m_ApplyBannerHeight = true;
    public float m_ExtraMargin;

    private float _initialPosY;
    private float _initialOffsetY;
    private float _initialSizeY;

    /// <summary>What gives way to the banner.</summary>
    public enum ShiftType
    {
        Size,
        Position,
        FullStretch,
    }

    public void OnBannerAdsGotShown(bool shown)
    {
        var rect = RectTransform;
        // With a margin of 10 and a banner height of 150 the room is 160, so a Position rectangle
        // resting at 40 moves to 200. When hidden, the room is 0.
        var room = shown ? m_ExtraMargin + (m_ApplyBannerHeight ? AdManager.Instance.GetBannerHeight(true) : 0) : 0;
        switch (m_ShiftType)
        {
            case ShiftType.Position:
                rect.AnchoredPosition = rect.AnchoredPosition with { Y = _initialPosY + room };
                break;
            case ShiftType.FullStretch:
                // Raises only the bottom edge; the top stays where it is.
                rect.OffsetMin = rect.OffsetMin with { Y = _initialOffsetY + room };
                break;
            case ShiftType.Size:
                rect.SizeDelta = rect.SizeDelta with { Y = _initialSizeY - room };
                rect.AnchoredPosition = rect.AnchoredPosition with { Y = _initialPosY };
                break;
        }
    }

    protected override void WhenCreated()
    {
        _initialPosY = RectTransform.AnchoredPosition.Y;
        _initialOffsetY = RectTransform.OffsetMin.Y;
        _initialSizeY = RectTransform.SizeDelta.Y;
    }

    protected override void WhenEnabled()
    {
        AdManager.Instance?.BannerAdsGotShown += OnBannerAdsGotShown;
        // The banner may have appeared before this was enabled, and the event isn't repeated for
        // late listeners.
        if (AdManager.Instance is { IsBannerShowing: true })
        {
            OnBannerAdsGotShown(true);
        }
    }

    protected override void WhenDisabled() => AdManager.Instance?.BannerAdsGotShown -= OnBannerAdsGotShown;
}
