/*
 * Builds the carousel at the top of the shop: a strip with a page for each offer, and under it a
 * row of points. AddTo makes the pages through Tile, then the points, and puts the sliding and
 * touch components on the carousel's own object. It returns the SliderTabBody, which ShopUI holds.
 * Tile makes its reward rows hidden and empty, and gives them to ShopPackage with the package's
 * data.
 */
namespace Valkor.Content;

/// <summary>The shop's packages, as pages to swipe through, with a row of points under them.</summary>
public static class PackageCarousel
{
    /// <summary>
    /// Sets both the number of points and the slider's m_PackageLimit, which have to agree. The
    /// tiles follow ShopData.Offers instead.
    /// </summary>
    private const int Pages = 3;
    /// <summary>
    /// Four rows of 64 with three gaps of 6 take 274 of the 280 units that the column in Tile has;
    /// a fifth would not fit.
    /// </summary>
    private const int RewardRows = 4;
    private const float TileHeight = 540;
    private const float PointsHeight = 70;

    public static SliderTabBody AddTo(Component column)
    {
        var carousel = column.Box("Carousel").Sized(1080, TileHeight + PointsHeight);
        var strip = carousel.Box("Page area").Inset(new Edges(0, 0, 0, PointsHeight)).Box("Pages").Sized(1080, TileHeight);
        ShopData.Offers.ForEach(offer => Tile(strip, offer));
        var points = carousel.Row("Points", 0).At(Alignment.Bottom, 0, -20, 600, Theme.TouchSize);
        for (var page = 1; page <= Pages; page++)
        {
            // The point takes touches over the full TouchSize, though its circle is only 30 wide.
            // The coloured disc of 46 covers that circle when SliderPoint shows it.
            var point = points.Pressable($"Page {page}").Sized(Theme.TouchSize, Theme.TouchSize);
            point.Plate(Shapes.Circle, Theme.Disabled).Sized(30, 30);
            point.With(new SliderPoint { m_EnableVisual = point.Plate(Shapes.Disc(Theme.Reward)).Sized(46, 46).Object });
        }

        return carousel.With(new PanelSlider { m_Content = strip, m_SlidingSpeed = 0.25f, m_SlidingEase = Ease.OutCubic })
            .With(new SlidePanelWithPoints())
            .With(new SlidePanelWithTouch())
            .Object.Add(new SliderTabBody { m_PackageLimit = Pages });
    }

    private static void Tile(Component strip, PackageOffer offer)
    {
        // The last weapon in the package stands for it. Without one this is null, and the tile
        // shows the offer's picture and has no download key.
        var gun = offer.Package.Rewards.OfType<WeaponUnlockReward>().LastOrDefault()?.m_WeaponData;
        var page = strip.Pressable($"Package {offer.Package.Name}").Sized(1080, TileHeight);
        var tile = page.Card(offer.Colour).Sized(ShopScreens.Width, TileHeight);
        var art = tile.Box("Art").At(Alignment.Left, 20, 6, 500, 500);
        art.Rays(Color.White.WithAlpha(0.55f), 500);
        if (gun is not null)
        {
            WeaponShowcase.Flat(art).At(Alignment.Centre, 0, 4, 460, 316);
        }
        else
        {
            art.Picture(offer.Picture).Sized(290, 290);
        }

        var rows = tile.Column("Contents", 6, Alignment.Centre).At(Alignment.TopRight, -28, -102, 440, 280);
        // Only the look of a button: the press is taken by the whole page, which carries the
        // TouchDetector and the ShopPackage.
        tile.Key(Theme.Confirm, "free", out _).At(Alignment.BottomRight, -24, 26, 448, 120)
            .With(new UiShine { PlaysWhenEnabled = true });
        page.With(new TouchDetector()).With(new ShopPackage
        {
            m_PackageData = offer.Package,
            m_DiscountData = offer.Discount,
            m_DownloadJobKey = gun is null ? null : Downloads.Key($"gun:{gun.Name}"),
            m_Title = tile.Title(size: 70).At(Alignment.Top, 0, -16, 930, 90).Aligned(Alignment.Left),
            m_OfferTimer = tile.OfferTimer(out var time).At(Alignment.BottomLeft, 140, 34, 270, 66).Object,
            m_TimerText = time,
            m_SimpleRewadVisuals = [.. Enumerable.Range(0, RewardRows).Select(_ => RewardRow(rows))],
        });
    }

    private static SimpleRewadVisual RewardRow(Component rows)
    {
        // The icon is 72 high on a row of 64, so it stands out by 4 above and below. It ends at
        // 76, and the text starts at 84.
        var row = rows.Plate(Shapes.Rounded(24), Theme.Ink.WithAlpha(0.5f)).Sized(440, 64).Called("Reward").Hidden();
        return row.Object.Add(new SimpleRewadVisual
        {
            m_Icon = row.Picture().At(Alignment.Left, 4, 0, 72, 72),
            m_Text = row.Text(size: 38).Inset(new Edges(84, 0, 8, 0)).Aligned(Alignment.Left),
        });
    }
}
