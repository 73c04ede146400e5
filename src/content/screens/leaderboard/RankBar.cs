/*
 * Builds the rank's progress bar with evenly spaced reward slots, and a promote button in the same
 * place. AddTo makes the track and calls Slot for each reward, giving it a fraction of the bar
 * that serves both as its position and as the point where it unlocks. The RankRewardPanel it
 * returns holds the fill, the slots and the button.
 */
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The bar under a rank's name: reward slots along it and the chest at its end, or else the promote button.</summary>
public static class RankBar
{
    private const float Length = 900;
    private const float SlotSize = 130;

    public static RankRewardPanel AddTo(Component header, LeaderboardPanel panel, int slotCount)
    {
        var root = header.Box("Rank bar").At(Alignment.Bottom, 0, 0, 1000, 200);
        // Holds the track, the slots and the chest, so that all of them can be switched off as
        // one; the promote button stands outside it and starts hidden.
        var rewards = root.Box("Rewards");
        var track = rewards.Bar(Theme.Confirm, 56, out var fill).At(Alignment.Left, 0, 0, Length, 56);
        // The chest reaches 100 past the track's end, to 900 + 100 = 1000, which is the root's
        // full width.
        track.Icon("chest").At(Alignment.Right, 100, 10, 170, 170);
        // Dividing by one more than the count keeps the bar's end free for the chest: three slots
        // stand at 0.25, 0.5 and 0.75. The 1f avoids whole-number division, which would put them
        // all at 0.
        return root.Object.Add(new RankRewardPanel
        {
            m_LeaderboardPanel = panel,
            m_FillImage = fill,
            m_FillSpeed = 2.5f,
            m_RewardStuffHolder = rewards.Object,
            m_RewardPanels = [.. Enumerable.Range(1, slotCount).Select(number => Slot(track, number, number / (slotCount + 1f)))],
            m_PromoteButton = root.Button("Promote", Theme.Reward, "rank_promote", out _, "upgrade").Sized(640, 160).Hidden(),
        });
    }

    private static ProgressRewardPanel Slot(Component track, int number, float place)
    {
        // Half the slot's size is taken off to centre it on its point: at 0.25 the left edge is
        // 225 - 65 = 160.
        var slot = track.Box($"Slot {number}").At(Alignment.Left, place * Length - SlotSize / 2, 0, SlotSize, SlotSize);
        var button = slot.Pressable("Slot button", Shapes.Rounded(30));
        button.Require<Image>().Color = Theme.Ink;
        // Releases the ink base from the button's state colours, so that it keeps its own; the
        // icon takes its place below.
        button.TargetGraphic = null;
        var face = button.Plate(Shapes.Rounded(24)).Inset(6);
        var icon = button.Picture().Inset(18);

        // Only a claimed slot is unlocked and yet not interactable, so that is what greys its picture.
        button.TargetGraphic = icon;
        button.Colors = new StateColors { Disabled = new Color(0.6f, 0.6f, 0.7f, 0.6f) };
        var panel = slot.Object.Add(new ProgressRewardPanel
        {
            m_UnlockesAt = place,
            m_Button = button,
            m_BgImage = face,
            m_Gradient = face.Object.Add(new UiGradient { To = new Color(0.6f, 0.6f, 0.7f) }),
            m_Border = button.Plate(Shapes.Frame(30, 7), Theme.Reward),
            m_Icon = icon,
            m_LockedColorBg = Theme.Raised,
            m_UnlockedColorBg = Theme.Select,
            m_CurrencyParticle = slot.Box("Claimed").With(new Canvas { SortingOrder = SortOrder.FlyingCards })
                .Object.Add(new UiParticles()),
            m_ClaimSound = Sounds.Coins,
            m_RewardUnlockSound = Sounds.Pop,
        });
        return panel.With(
            new NotificationBadgeProgressReward { m_RewardPanel = panel, m_NotificationBadgeUI = slot.BadgeView() });
    }
}
