namespace Valkor.UI;

/// <summary>The advert boost of an opened chest: the cards pop in turn, and one currency card is multiplied.</summary>
public sealed class RewardBooster
{
    public Vector2 m_RewardMultiplier; // The lowest and the highest.
    public float m_PopInDuration = 0.25f;
    public float m_PopOutDuration = 0.25f;
    public float m_ItemPopDelay = 0.3f; // The first gap between pops.
    public float m_ItemPopDelayReductionRate = 0.95f;
    public float m_TextPopInDuration = 0.25f;
    public float m_TextPopOutDuration = 0.25f;
    public float m_RewardMultipliDuration = 0.65f;
    public float m_RotationDuration = 0.5f;

    /// <summary>Pays the extra at once. Null, and nothing paid, when no card holds a currency. Reorders the list.</summary>
    public Tween? Boost(List<RewardCard> cards)
    {
        Helper.Shuffle(cards);
        if (cards.Find(card => card.RewardableItem is CurrencyReward) is not { } target)
        {
            return null;
        }

        cards.Remove(target);
        cards.Add(target);
        var sequence = Tweens.Sequence();
        foreach (var (card, time) in cards.Zip(RewardCards.QuickeningTimes(m_ItemPopDelay, m_ItemPopDelayReductionRate)))
        {
            sequence.Insert(time, PopEffect(card.Holder, popOut: card != target));
        }

        return sequence.Append(RewardPopEffect(target));
    }

    public Tween PopEffect(Transform holder, bool popOut) => Tweens.Sequence()
        .Append(holder.ScaleTo(1.2f, m_PopInDuration))
        .Append(popOut ? holder.ScaleTo(1f, m_PopOutDuration) : null);

    public Tween? RewardPopEffect(RewardCard targetCard)
    {
        if (targetCard.RewardableItem is not CurrencyReward { m_Amount: var amount } reward)
        {
            return null;
        }

        var extra = Math.Max((int)(Rng.Shared.Range(m_RewardMultiplier.X, m_RewardMultiplier.Y) * amount) - amount, 0);
        reward.m_Currency.AddToAccount(extra, Currency.FlowType.Other, "Chest", sentEvent: false);
        var textSeconds = (m_TextPopInDuration, m_RewardMultipliDuration, m_TextPopOutDuration);
        return Tweens.Sequence()
            .Append(targetCard.Holder.Twirl(m_RotationDuration))
            .Append(targetCard.RaiseAmount(amount, extra, 1.5f, textSeconds))
            .AppendInterval(0.15f)
            .Append(targetCard.Holder.ScaleTo(1f, m_PopOutDuration));
    }
}
