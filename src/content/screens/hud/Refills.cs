/*
 * Builds the refill popups and the medkit button. InLevel and InMenu each make their own kind of
 * offer and pass it to LayOut, which fills the fields that RefillPopupUI holds for both and hands
 * back the prize picture and the flying particles for the caller to store. InMenu puts the
 * medkit's name and icon in at once, while InLevel leaves its heading, picture and particles to be
 * filled through the offer's fields. MedkitButton is built as a screen of its own and then adopted
 * by the object it is to stand under.
 */
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The offers of more grenades and medkits: in a level, and from the menu's medkit button.</summary>
public static class Refills
{
    private const float Height = 1000;

    public static ConsumablesPopupUI InLevel() => Kit.Popup("Refill", Height, popup =>
    {
        var offer = new ConsumablesPopupUI { m_TitleText = popup.Heading() };
        // LayOut writes m_Particle through its out parameter and returns the one picture that goes
        // into the list. Neither is given a sprite here.
        offer.m_Images = [LayOut(offer, popup.Body, out offer.m_Particle)];
        return offer;
    });

    /// <summary>The menu's offer, whose medkits fly to the button that opened it.</summary>
    public static HealthPackPopupUI InMenu(Transform? target = null) => Kit.Popup("Medkit offer", Height, popup =>
    {
        var offer = new HealthPackPopupUI { m_Medkit = GameData.Currency("Medkits") };
        popup.Heading(offer.m_Medkit.CurrencyNameLocal);
        // The order matters: C# runs LayOut first, as part of the leftmost target, so
        // m_HealthParticle is already set when its Sprite is assigned. The picture and the
        // particles end up with the same icon.
        LayOut(offer, popup.Body, out offer.m_HealthParticle).Sprite = offer.m_HealthParticle.Sprite = offer.m_Medkit.Icon;
        // Stays null when the caller names no target.
        offer.m_HealthParticle.Attractor = target;
        return offer;
    });

    /// <summary>A medkit button to be placed under a canvas. It opens the menu's offer, or in a level heals in full.</summary>
    public static HealthPackUI MedkitButton(Component parent)
    {
        var panel = Kit.Screen("Health pack", 0, frame =>
        {
            // Takes off the order 0 passed to Kit.Screen, so that this canvas states none of its
            // own under the parent that adopts it.
            frame.Canvas.SortingOrder = null;
            var medkits = GameData.Currency("Medkits");
            var button = frame.Body.StockButton("Medkits", 130, out var icon, out var count);
            icon.Sprite = medkits.Icon;
            // The shine starts out transparent and crosses the button's middle, from 36 left and
            // 24 up to 36 right and 24 down.
            return new HealthPackUI
            {
                m_Medkit = medkits,
                m_HealthPackBtn = button,
                m_HealthCountText = count,
                m_ShineEffect = button.Object.Add(new ButtonShineEffect
                {
                    m_ShineImage = button.Glow(Color.White.WithAlpha(0), 90),
                    m_ShineDuration = 0.6f,
                    m_ShineInterval = 0.6f,
                    m_StartPos = new Vector2(-36, 24),
                    m_EndPos = new Vector2(36, -24),
                    m_OpacityStart = 1,
                }),
                m_ConsumeSound = Sounds.Heal,
                m_PackCollectSound = Sounds.Pop,
            };
        });
        parent.Object.Adopt(panel.Object);
        return panel.Sized(130, 130);
    }

    private static Image LayOut(RefillPopupUI offer, Component body, out UiParticles particles)
    {
        var stage = body.Box("Prize").At(Alignment.Top, 0, 0, 480, 480);
        stage.Rays(Theme.Reward.WithAlpha(0.6f), 600);
        var picture = stage.Picture().Sized(300, 300);
        offer.m_NumberOfPackText = stage.Title(size: 120).Tinted(Theme.Reward).At(Alignment.BottomRight, 50, 30, 240, 140);
        offer.m_ClaimRvBtn = body.AdvertButton("Claim refill", "claim").At(Alignment.Bottom, 0, 120, 620, 170);
        offer.m_NoThanksBtn = body.Link("Close health pack", "no_thanks").At(Alignment.Bottom, 0, -10, 520, Theme.TouchSize);
        offer.m_CollectionSFX = Sounds.Collect;
        offer.m_HideDelay = 1.4f;
        // A box of no size is a point: 240 down is the middle of the 480-high prize box, so the
        // particles start from the picture.
        particles = body.Box("Flying").At(Alignment.Top, 0, -240, 0, 0).Object
            .Add(new UiParticles { Burst = 6, ParticleSize = 110 });
        return picture;
    }
}
