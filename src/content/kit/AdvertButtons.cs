namespace Valkor.Content;

/// <summary>The one look of a button that an advert may pay for.</summary>
public static class AdvertButtons
{
    extension(Component parent)
    {
        public ButtonPlus AdvertButton(string name, LocalisedString caption, float width = 560, float height = 160) =>
            parent.AdvertButton(name, caption, out _, width, height);

        /// <summary>
        /// Gold with an advert mark, which a ticket covers while the player has one; green and plain in the category
        /// <see cref="AdCategory.None"/>; dimmed under a turning ring while the advert loads.
        /// </summary>
        public ButtonPlus AdvertButton(
            string name, LocalisedString caption, out Label label, float width = 560, float height = 160)
        {
            var button = parent.Pressable(name, Shapes.Button(Theme.Reward)).Sized(width, height);
            var plain = button.Plate(Shapes.Button(Theme.Confirm)).Called("Plain face").Hidden();
            var markSize = MathF.Min(height * 0.58f, 96);
            var line = button.Row("Line", 20).Inset(new Edges(24, 10, 24, 10 + Shapes.ButtonLip));
            line.ControlsWidth = line.ControlsHeight = true;
            var mark = line.Box("Mark").With(new LayoutElement { PreferredWidth = markSize, PreferredHeight = markSize });
            var advert = mark.Icon("advert", markSize);
            var ticket = TicketMark(mark, markSize);
            label = line.Text(caption, MathF.Min(height * 0.39f, 62));
            label.Uppercase = true;
            return button.Object.Add(new ButtonPlus
            {
                m_AdCategory = AdCategory.RewardAd,
                m_LocalButton = button,
                m_NoAdVisual = [plain.Object],
                m_AdAndSkipCommonVisuals = [mark.Object],
                m_AdVisuals = [advert.Object],
                m_SkipAdVisuals = [ticket.Object],
                m_LoadingVisual = [WaitingFace(button, markSize).Object],
            });
        }
    }

    /// <summary>Gives a button of any other shape the advert faces, as a mark on its top left corner.</summary>
    public static ButtonPlus PaidByAdvert(this Button button, float markSize = 72)
    {
        var mark = button.Box("Mark").At(Alignment.TopLeft, -10, 10, markSize, markSize);
        return button.Object.Add(new ButtonPlus
        {
            m_AdCategory = AdCategory.RewardAd,
            m_LocalButton = button,
            m_AdAndSkipCommonVisuals = [mark.Object],
            m_AdVisuals = [mark.Icon("advert", markSize).Object],
            m_SkipAdVisuals = [TicketMark(mark, markSize).Object],
            m_LoadingVisual = [WaitingFace(button, markSize).Object],
        });
    }

    /// <summary>
    /// Gives a button the advert faces when its advert mark lies apart from it, shown and hidden by its screen: a ticket
    /// covers that mark while the player has one, and the button waits under a turning ring while the advert loads.
    /// </summary>
    public static ButtonPlus PaidByAdvert(this Button button, Image mark, float markSize) =>
        button.Object.Add(new ButtonPlus
        {
            m_AdCategory = AdCategory.RewardAd,
            m_LocalButton = button,
            m_SkipAdVisuals = [TicketMark(mark, markSize).Object],
            m_LoadingVisual = [WaitingFace(button, markSize).Object],
        });

    private static Image TicketMark(Component mark, float size)
    {
        var cover = mark.Plate(Shapes.Disc(Theme.Raised)).Sized(size * 1.16f, size * 1.16f).Called("Ticket face").Hidden();
        cover.Icon("ticket", size * 0.94f);
        return cover;
    }

    private static Image WaitingFace(Component button, float size)
    {
        var veil = button.Plate(Shapes.Rounded(36), Theme.Ink.WithAlpha(0.72f)).Called("Waiting face").Hidden();
        var ring = veil.Plate(Shapes.Ring(0.14f)).Sized(size * 0.8f, size * 0.8f)
            .With(new Spinner { DegreesPerSecond = new(0, 0, -300) });
        (ring.Fill, ring.FillAmount) = (Fill.Clockwise, 0.75f);
        return veil;
    }
}
