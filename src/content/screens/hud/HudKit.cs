namespace Valkor.Content;

/// <summary>The controls that the HUD's pieces share. They are see-through, since the fight goes on behind them.</summary>
public static class HudKit
{
    /// <summary>A HUD piece that fades is back before the eye misses it.</summary>
    public const float Blink = 0.01f;

    /// <summary>How much larger a gauge's dark track is than its ring, and how much thicker, as a share of its size.</summary>
    private const float TrackLarger = 1.05f, TrackThicker = 0.05f;

    /// <summary>From a gauge's middle to the inner edge of its dark track.</summary>
    public static float TrackInside(float size, float thickness) => size * TrackLarger * (1 - (2 * (thickness + TrackThicker))) / 2;

    /// <summary>
    /// A HUD piece that the won mission takes away leaves at a blink, so that none of it still shows faintly under the result
    /// screen's balances as they fade in over the same corner.
    /// </summary>
    public static T LeavesAtOnce<T>(this T panel)
        where T : UIPanel
    {
        panel.m_AnimateOutDuration = Blink;
        return panel;
    }

    extension(Component parent)
    {
        /// <summary>A box for controls that make way while a cutaway has the screen.</summary>
        public CanvasGroup FightControls() => parent.Group("Fight controls").With(new HideInCutaways());

        /// <summary>A round button of dark glass with a white rim, which floating numbers keep off.</summary>
        public PelkButton GlassButton(string name, float size)
        {
            var button = parent.Pressable(name).Sized(size, size);
            button.Object.Add<KeepsFloatingNumbersOff>();
            button.Plate(Shapes.Circle, Theme.Ink.WithAlpha(0.5f));
            button.Plate(Shapes.Ring(0.035f), Color.White.WithAlpha(0.85f));
            return button;
        }

        /// <summary>A glass button with a count, which gives way to an advert's mark while a press costs one.</summary>
        public ButtonPlus StockButton(string name, float size, out Image icon, out Label count)
        {
            var button = parent.GlassButton(name, size);
            icon = button.Picture().Inset(size * 0.16f);
            var badge = button.Badge(Theme.Reward, out count).At(Alignment.BottomRight, 12, -8, 62, 62);
            // It reaches past the button's edge.
            badge.Object.Add<KeepsFloatingNumbersOff>();
            var stock = button.PaidByAdvert();
            (stock.m_AdCategory, stock.m_NoAdVisual) = (AdCategory.None, [badge.Object]);
            return stock;
        }

        /// <summary>
        /// A bar whose two fills are sized by a <see cref="HealthBarUI"/>; the rim lies outside its rectangle. Floating numbers
        /// keep off the rim.
        /// </summary>
        public HealthBarUI HealthBar(Color color, float width, float height)
        {
            const float rim = 7;
            var frame = parent.Box("Bar").Sized(width, height);
            var shape = Shapes.Rounded(height / 2 - 2);
            frame.Plate(Shapes.Rounded(height / 2 + rim - 2), Theme.Ink).Inset(-rim).Object.Add<KeepsFloatingNumbersOff>();
            var trail = frame.Plate(shape, Color.White);
            var fill = frame.Plate(shape, color).With(new UiGradient { To = new Color(0.78f, 0.78f, 0.78f) });
            trail.Rect.Pin(Alignment.Left, Vector2.Zero, new Vector2(width, height));
            fill.Rect.Pin(Alignment.Left, Vector2.Zero, new Vector2(width, height));
            return new HealthBarUI
            {
                m_HealthBarBgRect = frame,
                m_HealthBarFillImage = fill,
                m_HealthBarFillImageBg = trail,
                m_HealthBarUpdateDuration = 0.25f,
                m_AnimateInDuration = Blink,
            };
        }

        /// <summary>A ring on a dark track; code sets the fill amount of what is returned.</summary>
        public Image Gauge(Color color, float size, float thickness)
        {
            // The track reaches past the gauge's own box, and floating numbers and the signs that make way keep off it.
            parent.Plate(Shapes.Ring(thickness + TrackThicker), Theme.Ink.WithAlpha(0.65f)).Sized(size * TrackLarger, size * TrackLarger)
                .Object.Add<KeepsFloatingNumbersOff>();
            var ring = parent.Plate(Shapes.Ring(thickness), color).Sized(size, size);
            ring.Fill = Fill.Clockwise;
            return ring;
        }
    }
}
