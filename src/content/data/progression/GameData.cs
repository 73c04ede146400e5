using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>The progression data of assets/data, as the run's one instance of each asset.</summary>
public static class GameData
{
    /// <summary>What the boot loads. Currencies come first and tuning last, since each reads the ones before it.</summary>
    public static IReadOnlyList<AssetRef> Managers { get; } =
    [
        IdOf<CurrencyManager>(), IdOf<GameplayRecords>(), IdOf<AchievementManager>(), IdOf<PlayerManager>(),
        IdOf<WeaponInventory>(),
        IdOf<SimpleRewardManager>(), IdOf<DailyBonus>(), IdOf<LeaderboardManager>(), IdOf<RemoteConfigValues>(),
    ];

    public static void Register()
    {
        CurrencyFiles.Register();
        WeaponFiles.Register();
        RosterFiles.Register();
        RewardFiles.Register();
        RecordFiles.Register();
        TuningFiles.Register();
    }

    /// <summary>An asset of which there is only one, such as a manager.</summary>
    public static T Get<T>()
        where T : DataAsset => Catalogue.Get<T>(IdOf<T>());

    public static Currency Currency(string name) => Get<Currency>(name);

    public static WeaponData Weapon(GunKind kind) => Get<WeaponData>($"{kind}");

    public static AttachmentData Attachment(AttachmentKind kind) => Get<AttachmentData>($"{kind}");

    public static AttachmentSkinData GunSkin(SkinKind kind) => (AttachmentSkinData)Get<AttachmentData>($"{kind}");

    public static PlayerData Character(string name) => Get<PlayerData>(name);

    public static PlayerSkin Skin(LookKind look) => Get<PlayerSkin>($"{look}");

    public static ChestConfiguration Chest(string name) => Get<ChestConfiguration>(name);

    public static DiscountData Discount(string name) => Get<DiscountData>(name);

    /// <summary>Lets a file name currencies, weapons, characters and so on, and write costs and rewards in short.</summary>
    public static DataNode Reading(DataNode node) => node
        .Reading(Named<Currency>).Reading(Named<WeaponData>).Reading(Named<AttachmentData>).Reading(Named<PlayerData>)
        .Reading(Named<PlayerSkin>).Reading(Named<DiscountData>).Reading(Icon)
        .Reading(cost =>
            cost.Entries.Select(price => new Price { Currency = Keyed<Currency>(price), Amount = price.As<int>() }).ToList())
        .Reading(RewardFiles.Reward)
        .Reading(item => RewardFiles.Reward(item) as CurrencyReward ?? throw item.Expected("an amount of a currency"));

    internal static DataNode File(string name) => Reading(DataFiles.Yaml($"data/{name}.yaml"));

    internal static void Add<T>(Func<T> build)
        where T : DataAsset => Catalogue.Add(IdOf<T>(), build);

    internal static void Add<T>(string name, Func<T> build)
        where T : DataAsset => Catalogue.Add(IdOf<T>(name), () =>
        {
            var asset = build();
            asset.Name = name;
            return asset;
        });

    /// <summary>Registers an asset for each entry, under its key.</summary>
    internal static void AddEach<T>(DataNode entries, Func<DataNode, T> build)
        where T : DataAsset
    {
        foreach (var entry in entries.Entries)
        {
            Add(entry.Name, () => build(entry));
        }
    }

    /// <summary>The asset that an entry's key names.</summary>
    internal static T Keyed<T>(DataNode entry)
        where T : DataAsset => Find<T>(entry.Name, entry);

    /// <summary>Runs a sheet of assets/sheets through an importer, which names the line of a fault but not the file.</summary>
    internal static void Import(string path, Action<string> import)
    {
        try
        {
            import(DataFiles.Text(path));
        }
        catch (SheetException fault)
        {
            throw new DataException($"assets/{path}", fault.Line, fault.Problem);
        }
    }

    internal static T Get<T>(string name)
        where T : DataAsset => Catalogue.Get<T>(IdOf<T>(name));

    private static T Named<T>(DataNode node)
        where T : DataAsset => Find<T>(node.Text, node);

    private static T Find<T>(string name, DataNode node)
        where T : DataAsset =>
            Catalogue.Has(IdOf<T>(name)) ? Get<T>(name) : throw node.Error($"no {typeof(T).Name} is called '{name}'");

    private static Sprite Icon(DataNode node) =>
        DataFiles.Exists($"icons/{node.Text}.svg") ? Icons.Get(node.Text) : throw node.Expected("the name of an icon");

    internal static string IdOf<T>(string? name = null) =>
        name is null ? $"data/{typeof(T).Name}" : $"data/{typeof(T).Name}/{name}";
}
