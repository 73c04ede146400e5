/*
 * Registers chests, the reward schedule and pool, the daily bonus and discounts, and turns nodes
 * into rewards. GameData installs Reward as the reader for IRewardableItem, so any file read
 * through GameData.File can write a reward in the short form, as the daily bonus does here. Pool
 * entries take another path: PoolEntry binds a Pooled record and picks the data class from the
 * members that are set. Faults are thrown at the node that caused them.
 */
namespace Valkor.Content;

/// <summary>Reads chests.yaml and offers.yaml, and the short form of a reward that other files use too.</summary>
internal static class RewardFiles
{
    /// <summary>Low amounts come up more often than high ones.</summary>
    private static readonly Curve Amounts = Curve.Linear((0f, 0f), (0.7f, 0.5f), (1f, 1f));

    /// <summary>Starts above 0, so that a chest never deals "+0 Cards".</summary>
    private static readonly Curve Cards = Curve.Linear((0f, 0.4f), (1f, 1f));

    public static void Register()
    {
        var chests = GameData.File("chests");
        // A chest is a list of rows. Whether Times is present decides m_HasMultipler, so a Times
        // of 0 still counts as a multiplier, while one left out does not.
        GameData.AddEach(chests["chests"], node => new ChestConfiguration
        {
            m_ItemConfigurations = node.As<List<Row>>().ConvertAll(row => new ChestItemConfigurationData
            {
                m_RewardType = row.Type,
                m_Probability = row.Chance,
                m_HasMultipler = row.Times is not null,
                m_Multiplier = row.Times ?? 0f,
            }),
        });
        GameData.Add(() => new SimpleRewardManager
        {
            m_RewardSchedule = chests["schedule"].As<List<int>>(),
            RewardDatas = [.. chests["pool"].Items.Select(PoolEntry)],
        });

        var offers = GameData.File("offers");
        GameData.Add(() => new DailyBonus
        {
            BonusData = offers["daily_bonus"].As<List<List<IRewardableItem>>>().ConvertAll(day => new BonusData
            {
                Rewards = day,
            }),
        });
        // The entry's key becomes the discount's name, by which other files refer to it. All three
        // numbers are required and are whole hours.
        GameData.AddEach(offers["discounts"], node => new DiscountData
        {
            m_CanGiveDiscount = true,
            m_ShowFirstAtHours = node["first_at"].As<int>(),
            m_DiscountTimeSpan = new TimeSpanData(m_Hour: node["lasts"].As<int>()),
            m_ShowFrequencyInHours = node["gap"].As<int>(),
        });
    }

    /// <summary>
    /// The first entry's key decides the kind of reward, so order matters in the file. "cards"
    /// followed by "count" gives a card reward, but with "count" first the node is taken for a
    /// currency called "count" and refused, unless such a currency exists.
    /// </summary>
    public static IRewardableItem Reward(DataNode node)
    {
        // An empty node is text too, with the value "", and so ends in the error here.
        if (node.IsText)
        {
            return node.Text == "no_adverts"
                ? new NoAdReward { RewardIcon = Icons.Get("no-adverts") }
                : throw node.Expected("a reward");
        }

        // An empty mapping has no first entry, and a list already throws in Entries.
        var first = node.Entries.FirstOrDefault() ?? throw node.Expected("a reward");
        // A weapon with an attachment is matched by the guarded case, and one without falls
        // through to the plain case. Any other key is taken as the name of a currency: "Stars: 5"
        // gives five Stars with the type Star, and an unknown name throws in Keyed.
        return first.Name switch
        {
            "cards" => new PlayerCardReward
            {
                RewardType = RewardType.Card,
                PlayerData = first.As<PlayerData>(),
                NoOfCards = node["count"].As<int>(),
            },
            "skin" => new PlayerSkinReward { RewardType = RewardType.PlayerSkin, Skin = first.As<PlayerSkin>() },
            "weapon" when node.Find("attachment")?.As<AttachmentData>() is { } attachment => new WeaponAttachmentReward
            {
                RewardType = attachment.Type == AttachmentType.Skin ? RewardType.WeaponSkin : RewardType.WeaponAttachment,
                m_WeaponData = first.As<WeaponData>(),
                AttachmentData = attachment,
            },
            "weapon" => new WeaponUnlockReward { RewardType = RewardType.Weapon, m_WeaponData = first.As<WeaponData>() },
            _ => new CurrencyReward
            {
                RewardType = first.Name == "Stars" ? RewardType.Star : RewardType.Money,
                m_Currency = GameData.Keyed<Currency>(first),
                m_Amount = first.As<int>(),
            },
        };
    }

    private static RewardDataBase PoolEntry(DataNode node)
    {
        var entry = node.As<Pooled>();
        // The cases are tried from the top and the first match wins, so a weapon with an
        // attachment must be tested before a weapon alone. A currency matches only with a range of
        // exactly two numbers, lowest first; with one number, and nothing else set, the entry is
        // refused.
        RewardDataBase data = entry switch
        {
            { Currency: { } currency, Range: [var min, var max] } =>
                new RewardCurrencyData
                {
                    m_Currency = currency,
                    m_MinCurrencyReward = min,
                    m_MaxCurrencyReward = max,
                    m_RewardCurve = Amounts,
                },
            { Character: { } character } =>
                new RewardCardData { m_PlayerData = character, m_MaxCardReward = entry.Most, m_RewardCurve = Cards },
            { Skin: { } skin } => new RewardPlayerSkinData { m_PlayerSkin = skin },
            { Weapon: { } weapon, Attachment: { } attachment } =>
                new RewardWeaponAttachmentData { m_WeaponData = weapon, m_Attachment = attachment },
            { Weapon: { } weapon } => new RewardWeaponData { m_WeaponData = weapon },
            _ => throw node.Expected("a currency with a range, a character, a skin or a weapon"),
        };
        (data.RewardType, data.MinLevelNo) = (entry.Type, entry.After);
        // Type and level come from the entry whatever its kind, so they are set once, after the
        // switch, and not in each case.
        return data;
    }

    private sealed record Row(RewardType Type, float Chance, float? Times = null);

    /// <summary>
    /// Range is used only with Currency, and Most only with Character. The members are nullable
    /// because PoolEntry tells the kinds apart by which of them are set.
    /// </summary>
    private sealed record Pooled(
        RewardType Type,
        int After = 0,
        Currency? Currency = null,
        int[]? Range = null,
        PlayerData? Character = null,
        int Most = 1,
        PlayerSkin? Skin = null,
        WeaponData? Weapon = null,
        AttachmentData? Attachment = null);
}
