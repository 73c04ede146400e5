/*
 * Builds the menu's offer pop-ups and the small button that belongs to the starter pack. Each
 * method lays out a window and returns the component that runs it, with its texts, pictures and
 * buttons filled in. The offers lead to one another through their arguments: the starter pack
 * holds the contract, the bonus level holds the calendar, and the pack's button holds the finished
 * pack pop-up. Gun and Photo are shared by the windows that show a weapon or a picture.
 */
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The menu's pop-ups that offer one thing each: a contract, the starter pack, a bonus level and free stars.</summary>
public static class OfferPopups
{
    public static StartContractUI Contract(UIPanel missionPanel) => Kit.Popup("Contract", 1240, popup =>
    {
        var body = popup.Body;
        var photo = Photo(body, 420);
        var threat = body.Well().At(Alignment.Bottom, 0, 210, 520, 90);
        threat.Note("contract.enemy_level").Inset(new Edges(30, 0, 150, 0)).Aligned(Alignment.Left);
        threat.Icon("skull").At(Alignment.Right, -84, 0, 70, 70);
        // This takes the same place at the bottom as the accept button, so the two are meant to be
        // shown in turn. StartContractUI gets both.
        var loading = body.Box("Downloading").At(Alignment.Bottom, 0, 0, 780, 170);
        loading.Icon("retry").At(Alignment.Top, 0, 0, 100, 100).With(new Spinner { DegreesPerSecond = new(0, 0, -240) });
        // The window is built without a number, name, brief or picture of a contract; their empty
        // holders go to this component. The texts ending in Local are keys.
        return new StartContractUI
        {
            m_ContractNoText = popup.Heading(),
            m_ContractIcon = photo,
            m_ContractNameText = body.Title().At(Alignment.Top, 0, -436, 800, 110),
            m_ContractBriefText = body.Note(size: 40).At(Alignment.Top, 0, -550, 800, 176),
            m_EnemeyLevelCountText = threat.Text(size: 56).At(Alignment.Right, -20, 0, 60, 80).Tinted(Theme.Danger),
            m_StartContractButton = body.Button("Accept contract", Theme.Confirm, "contract.accept")
                .At(Alignment.Bottom, 0, 0, 560, 160),
            m_LoadingUI = loading.Object,
            m_DownloadSizeText = loading.Note().At(Alignment.Bottom, 0, 0, 600, 56),
            m_MissionPanelUI = missionPanel,
            m_ContractNoLocal = "contract.number",
            m_InternetRequiredLocal = "contract.offline",
            m_InternetRequiredMsgLocal = "contract.offline_message",
            m_TryAgainLocal = "contract.try_again",
            m_NextContractNotLoadedLocal = "contract.not_loaded",
            m_PlayLastContractLocal = "contract.previous",
        };
    });

    public static StarterPackPopupUI StarterPack(StartContractUI contract) => Kit.Popup("Starter pack", 1330, popup =>
    {
        var (body, pack) = (popup.Body, ShopData.Package("starter"));
        // The gun on show is the pack's last weapon reward. A pack without one makes Last throw,
        // so the menu cannot be built with it. The gun's name also goes into the download key
        // below.
        var gun = pack.Rewards.OfType<WeaponUnlockReward>().Last().m_WeaponData;
        popup.Heading("starter.title", Theme.Premium);
        var stage = body.Box("Stage").At(Alignment.Top, 0, 0, 800, 470);
        stage.Rays(Theme.Reward.WithAlpha(0.5f), 620);
        var countdown = body.Well().At(Alignment.Bottom, 0, 206, 640, 84);
        countdown.Icon("clock").At(Alignment.Left, 18, 0, 64, 64);
        countdown.Note("starter.ends").Inset(new Edges(96, 0, 230, 0)).Aligned(Alignment.Left);
        var buy = body.Button("Take starter pack", Theme.Confirm, "claim", out var price).At(Alignment.Bottom, 0, 0, 560, 160);
        // The discount look is a child of the buy button and lies over the normal price. Both are
        // handed over as separate objects, so that either can be shown without changing the button
        // or its click.
        var sale = buy.Box("Discount");
        sale.Text("starter.take_now", 62).Inset(new Edges(28, 10, 28, 22)).Uppercase = true;
        sale.Sticker("starter.sale", Theme.Danger, out _).At(Alignment.TopRight, 70, 30, 170, 62);
        // The close button is told not to hide the panel and is passed to this component, so what
        // happens on closing is left to it.
        return new StarterPackPopupUI
        {
            m_StartContractUI = contract,
            m_StarterPackData = pack,
            m_DiscountData = GameData.Discount("starter-pack"),
            m_StarterPackJobKey = Downloads.Key($"gun:{gun.Name}"),
            m_WeaponPreview = Gun(stage, 660),
            m_RewardCards = RewardViews.Cards(body.Row("Rewards", 10).At(Alignment.Top, 0, -520, 820, 260), 4, 198, 260),
            m_NormalPriceText = price.Object,
            m_DiscountButtonVisual = sale.Object,
            m_DiscountMsg = countdown.Object,
            m_RemainingTimeText = countdown.Text(size: 46).At(Alignment.Right, -24, 0, 210, 70).Tinted(Theme.Reward),
            m_BuyButton = buy,
            m_CloseButton = popup.CloseButton(hidesPanel: false),
        };
    });

    /// <summary>
    /// Built as a screen of its own, because MissionTab.Hang moves a whole panel into a rail.
    /// </summary>
    public static StarterPackButtonUI PackButton(StarterPackPopupUI offer) => Kit.Screen("Pack entry", SortOrder.Tab, frame =>
    {
        var button = frame.Body.IconButton("Offer", "gift", Theme.Premium, "starter.short").At(Alignment.Top, 0, 0, 130, 134);
        // The pack and its discount are read from the pop-up and not looked up again, so the
        // button and the window cannot show different offers. The pop-up must therefore have both
        // set already.
        return new StarterPackButtonUI
        {
            m_StarterPackPopupUI = offer,
            m_StarterPackData = offer.m_StarterPackData,
            m_DiscountData = offer.m_DiscountData,
            m_StarterPackButton = button,
            m_RemainingTimeText = button.Text(size: Theme.SmallSize).At(Alignment.Bottom, 0, -82, 170, 44).Tinted(Theme.Reward),
        };
    });

    public static BonusLevelUI BonusLevel(DailyBonusUI calendar) => Kit.Popup("Bonus level offer", 1420, popup =>
    {
        var body = popup.Body;
        popup.Heading("bonus.title", Theme.Premium);
        var photo = Photo(body, 300);
        // The window is stacked from the top without overlap: the photo ends at 300, the title
        // runs from 310 to 420, and the stage starts at 420.
        var stage = body.Box("Stage").At(Alignment.Top, 0, -420, 800, 380);
        stage.Rays(Theme.Reward.WithAlpha(0.5f), 480);
        body.Note("bonus.free_chest", 36).At(Alignment.Bottom, 0, 296, 800, 100);
        // The advert button starts the level and the plain link declines it. The link lies at the
        // very bottom, with the play button 120 above it and the note on the free chest at 296,
        // over both.
        return new BonusLevelUI
        {
            m_DailyBonusUI = calendar,
            m_LevelImage = photo,
            m_LevelTitle = body.Text().At(Alignment.Top, 0, -310, 800, 110).Wrapped(),
            m_WeaponPreview = Gun(stage, 600),
            m_PlayButton = body.AdvertButton("Play bonus level", "menu.play").At(Alignment.Bottom, 0, 120, 560, 160),
            m_SkipButton = body.Link("Skip bonus advert", "no_thanks").At(Alignment.Bottom, 0, 0, 520, 110).GrownByCode(),
        };
    });

    /// <summary>
    /// The star counter's place is taken once, as the target of the shower, so it must exist by
    /// now. The order at the end of the call puts this window 40 above SortOrder.Popup.
    /// </summary>
    public static BuyStarWithRvUI FreeStars(Transform starCounter) => Kit.Popup("Free stars", 960, popup =>
    {
        var (body, stars) = (popup.Body, GameData.Currency("Stars"));
        popup.Heading("stars.title");
        var stage = body.Box("Stage").At(Alignment.Top, 0, 0, 700, 440);
        stage.Rays(Theme.Reward.WithAlpha(0.6f), 520);
        stage.Icon("star-pile", 320);
        // The stars start from the stage in the middle of the window and fly to the counter. The
        // same currency supplies their icon and is the one that the pop-up changes.
        var shower = RewardViews.Burst(stage, stars.Icon, starCounter);
        shower.Lifetime = 1.4f;
        return new BuyStarWithRvUI
        {
            m_NumberOfStarsText = stage.Title(size: 96).At(Alignment.Bottom, 0, 0, 400, 120),
            m_StarParticle = shower,
            m_CurrencyToChange = stars,
            m_CollectionSFX = Sounds.Coins,
            m_ClaimRvBtn = body.AdvertButton("Claim stars", "claim").At(Alignment.Bottom, 0, 120, 560, 160),
            m_NoThanksBtn = body.DeclineLink().At(Alignment.Bottom, 0, 0, 520, 110),
        };
    }, SortOrder.Popup + 40);

    /// <summary>A turning gun under its name. Its level is left out, as it is not the player's yet.</summary>
    private static WeaponPreview Gun(Component stage, float length)
    {
        // The box gives the preview a space of its own in the stage. Rays that the caller has
        // already added to the stage stay behind the gun.
        var preview = WeaponShowcase.Preview(stage.Box("Gun").Inset(new Edges(0, 60, 0, 0)), length);
        // Preview must have filled in both texts: the exclamation marks only quiet the compiler,
        // and a missing text would throw here.
        preview.m_WeaponName!.At(Alignment.Top, 0, 60, 700, 92);
        preview.m_LevelText!.Enabled = false;
        return preview;
    }

    /// <summary>The middle of a square picture, in a rounded frame at the top of a window.</summary>
    private static Image Photo(Component body, float height)
    {
        // The well makes the frame, and the plate inside it, 6 smaller on each side, is what cuts
        // the picture.
        var frame = body.Well(34).At(Alignment.Top, 0, 0, 800, height);
        // The mask sits on the plate and the picture is its child, so the order of the chain
        // matters. At a height of 420 the plate is 408 high, and the square of 790 loses 191 at
        // the top and at the bottom. The picture is returned, not the frame, so that callers can
        // change what it shows.
        return frame.Plate(Shapes.Rounded(28), Theme.Raised).Inset(6).With(new Mask()).Picture().Sized(790, 790);
    }
}
