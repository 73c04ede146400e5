/*
 * Lays out the fight's grenade, medkit and reload buttons near the bottom right of one screen.
 * Build makes the two consumables, and Add gives each a slot, a count and an advert refill, tied
 * together by a ConsumablesPanel. Reload has no stock, so it is a plain glass button handed to a
 * ReloadUI on the frame's root. All three hang under one FightControls group, so a cutaway fades
 * them and blocks their presses together.
 */
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The grenade, medkit and reload buttons of a fight.</summary>
internal static class ConsumableButtons
{
    private const float Size = 150;

    public static ConsumablesUI Build() => Kit.Screen("Consumables", SortOrder.Hud, frame =>
    {
        var grenade = new Grenade { ConsumablesData = GameData.Currency("Grenades"), UnlocksAtLevel = 3, RefillAmount = 3 };
        var medkit = new Medkit { ConsumablesData = GameData.Currency("Medkits"), UnlocksAtLevel = 2, RefillAmount = 3 };
        medkit.m_SFX = Sounds.Heal;
        var controls = frame.Body.FightControls();
        Add(controls, "Grenade", grenade, 740, AdIds.rv_bonus_weapon);

        // Set 180 units below the grenade (740 - 560), which leaves a gap of 30 between the
        // 150-unit slots.
        var healing = Add(controls, "Medkit", medkit, 560, AdIds.rv_health_pack).With(new HighlightMedkit());
        healing.m_ConsumeOnRefill = true;
        healing.m_Icon.With(new UiShine { LoopDelay = 0.4f });

        var reload = controls.AboveBanner().GlassButton("Reload", 130).At(Alignment.BottomRight, -350, 56, 130, 130);
        reload.Icon("ammo", 76);
        frame.Root.With(new ReloadUI { m_ReloadButton = reload });
        return new ConsumablesUI { m_AnimateInDuration = HudKit.Blink };
    }).LeavesAtOnce();

    /// <summary>
    /// The sparks hang from the slot beside the button, not inside it, so hiding or scaling the
    /// holder leaves them alone.
    /// </summary>
    private static ConsumablesPanel Add(Component parent, string name, Consumable consumable, float y, AdIds refill)
    {
        var slot = parent.AboveBanner().Box($"{name} slot").At(Alignment.BottomRight, -44, y, Size, Size);
        var button = slot.StockButton(name, Size, out var icon, out var count);
        return slot.Object.Add(new ConsumablesPanel
        {
            m_Consumable = consumable,
            m_RefillWithAD = true,
            m_AdId = refill,
            m_Holder = button.Transform,
            m_ConsumeButton = button,
            m_Icon = icon,
            m_AmountText = count,
            m_ConsumeParticle = slot.Box("Sparks").Object.Add(new UiParticles
            {
                Sprite = Shapes.Glow,
                Color = consumable is Medkit ? Theme.Confirm : Theme.Reward,
                Glows = true,
                Lifetime = 0.6f,
                Scatter = 150,
            }),
        });
    }
}
