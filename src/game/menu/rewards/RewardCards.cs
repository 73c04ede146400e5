namespace Valkor.UI;

/// <summary>What every screen that shows a list of rewards does with its cards.</summary>
public static class RewardCards
{
    /// <summary>The items that still apply. Ask before granting: a grant can end an item's use.</summary>
    public static List<IRewardableItem> Grantable(this IEnumerable<IRewardableItem> items) =>
        [.. items.Where(item => item.IsGrantable)];

    /// <summary>Puts each item on its card, as far as the cards go, and hides the cards left over.</summary>
    public static void Deal(this List<RewardCard> cards, IReadOnlyList<IRewardableItem> items)
    {
        foreach (var (index, card) in cards.Index())
        {
            card.Object.SetActive(index < items.Count);
            if (index < items.Count)
            {
                card.SetUp(items[index]);
            }
        }
    }

    /// <summary>Grants the items that have a card, and sends each card flying.</summary>
    public static void Collect(this List<RewardCard> cards, IEnumerable<IRewardableItem> items)
    {
        foreach (var (item, card) in items.Zip(cards))
        {
            item.GrantReward();
            item.RewardGrantEffect(card);
        }
    }

    /// <summary>Presents a granted item. Without a card to fly, a currency's counters catch up at once.</summary>
    public static void FlyFrom(this IRewardableItem item, RewardCard? card)
    {
        if (card != null)
        {
            item.RewardGrantEffect(card);
        }
        else if (item is CurrencyReward money)
        {
            money.m_Currency.Refresh();
        }
    }

    /// <summary>Start times from 0, whose gaps shrink by a factor, down to a third of the first gap.</summary>
    public static IEnumerable<float> QuickeningTimes(float firstGap, float factor)
    {
        for (var (time, gap) = (0f, firstGap); ; time += gap, gap = MathF.Max(gap * factor, firstGap / 3))
        {
            yield return time;
        }
    }

    /// <summary>Two full turns about the vertical axis.</summary>
    public static Tween Twirl(this Transform card, float seconds) =>
        card.TweenLocalRotation(new Vector3(0f, 720f, 0f), seconds, Turn.AboutOwnAxes).Eased(Ease.InSine);

    /// <summary>Swells the card's title while its amount grows, and shrinks it back by the time that the count ends.</summary>
    public static Sequence RaiseAmount(
        this RewardCard card, int amount, int extra, float swell, (float In, float Count, float Out) seconds)
    {
        void Write(float share) => card.Title = "+" + Helper.ConvertValueToK((int)(amount + extra * Maths.Clamp01(share)));

        return Tweens.Sequence()
            .Append(card.m_Text.ScaleTo(swell, seconds.In))
            .Join(Tweens.Value(0f, 1f, seconds.Count, Write))
            .Insert(seconds.Count - seconds.Out, card.m_Text.ScaleTo(1f, seconds.Out));
    }

    /// <summary>A copy under another parent, at the same place and size on the screen.</summary>
    public static T CopyInPlace<T>(this T source, Transform parent)
        where T : Component
    {
        var original = (RectTransform)source.Transform;
        var copy = source.Instantiate(parent);
        var rect = (RectTransform)copy.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
        rect.SizeDelta = original.Size;
        rect.LocalPosition = ((RectTransform)parent).TryScreenToLocal(original.ScreenRect.Center, out var place)
            ? new Vector3(place - original.Rect.Center, 0f)
            : Vector3.Zero;
        return copy;
    }
}
