/*
 * Registers attachments, gun skins, weapons and the WeaponInventory that groups them. Weapon joins
 * a YAML entry with the weapon's own sheet and looks up its attachments and skins in the
 * catalogue, so those are registered first. The keys of weapons and attachments must match enum
 * members, since KindOf uses them to find the model.
 */
using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>Reads weapons.yaml, attachments.yaml and the weapon sheets.</summary>
internal static class WeaponFiles
{
    public static void Register()
    {
        GameData.AddEach(GameData.File("attachments")["attachments"], node =>
            node.Fill(new AttachmentData { Icon = ModelSprites.Attachment(KindOf<AttachmentKind>(node)) }));
        // Skins are registered as AttachmentData, not as AttachmentSkinData, so that files can
        // name them wherever an attachment is expected and GameData.GunSkin can find them. They
        // therefore share one set of names with the attachments above.
        foreach (var kind in Enum.GetValues<SkinKind>())
        {
            GameData.Add<AttachmentData>($"{kind}", () => Skin(kind));
        }

        var file = GameData.File("weapons");
        GameData.AddEach(file["weapons"], Weapon);
        // Sets come in the order in which their class first appears in the file, and weapons keep
        // the file's order within a set.
        GameData.Add(() => new WeaponInventory
        {
            Set =
            [
                .. from weapon in file["weapons"].Entries.Select(GameData.Keyed<WeaponData>)
                   group weapon by weapon.Class into weapons
                   select new WeaponInventory.WeaponSet { Class = weapons.Key, Weapons = [.. weapons] },
            ],
            WeaponRewardSchedule = file["reward_schedule"].As<List<int>>(),
            WeaponRewards = file["rewards"].As<List<RewardRow>>().ConvertAll(row =>
                new WeaponInventory.WeaponRewardData
                {
                    m_WeaponData = row.Weapon,
                    m_GiveSkin = row.Skin is not null,
                    m_Skin = row.Skin,
                }),
        });
    }

    private static AttachmentSkinData Skin(SkinKind kind)
    {
        var (texture, overlay, gold) = GunSkin.Of(kind);
        return new AttachmentSkinData
        {
            Type = AttachmentType.Skin,
            Icon = ModelSprites.GunSkin(kind),
            SkinTexture = texture,
            SkinOverlay = overlay,
            GoldOverlay = gold,
        };
    }

    private static WeaponData Weapon(DataNode node)
    {
        var (kind, entry) = (KindOf<GunKind>(node), node.As<Entry>());
        // The factory skin counts as fitted on every weapon, which makes it unlocked and equipped
        // from the start.
        List<AttachmentData> fitted = [.. entry.Fitted, GameData.GunSkin(SkinKind.Factory)];
        var accepted = entry.Accepts ?? [];
        // The m_Require flags look at the fitted items, while m_AvailableAttachmentType is built
        // from the accepted ones alone. The subtraction binds tighter than the shift, so an item's
        // type n sets bit n - 1: types 1 and 3 give 1 | 4 = 5. An entry without Accepts gives 0.
        var weapon = new WeaponData
        {
            UniqueName = node.Name,
            Class = entry.Class,
            IsAutomatic = entry.Automatic,
            InitiallyBought = entry.Free,
            InitiallyUnlocked = entry.Free,
            RecoilData = entry.Recoil,
            PreviewScale = new Vector3(entry.Preview.Scale),
            PreviewOffset = entry.Preview.Offset,
            MainMenuOffset = new() { Position = entry.Preview.Offset, Scale = new Vector3(entry.Preview.Scale) },
            WeaponRef = $"guns/{kind}",
            WeaponRefLabel = new AssetLabel($"gun:{kind}"),
            m_WeaponSprite = ModelSprites.Gun(kind),
            m_IconPrefab = new Template(Kit.Item($"{kind} icon", 0, 0).Inset(0).With(
                new Image { Sprite = ModelSprites.Gun(kind), KeepAspect = true, TakesPresses = false }).Object),
            m_ImportLink = $"sheets/weapons/{node.Name.ToLowerInvariant()}.tsv",
            m_RequireScope = fitted.Exists(item => item.Type == AttachmentType.Scope),
            m_RequiredMuzzle = fitted.Exists(item => item.Type == AttachmentType.Muzzle),
            m_RequireLaser = fitted.Exists(item => item.Type == AttachmentType.Laser),
            m_RequireGrip = fitted.Exists(item => item.Type == AttachmentType.Grip),
            m_AvailableAttachmentType =
                (AvailableAttachmentType)accepted.Aggregate(0, (bits, item) => bits | 1 << (int)item.Type - 1),
            m_AttachmentCompatibilities =
            [
                .. from item in fitted.Union(accepted).Union(Enum.GetValues<SkinKind>().Select(GameData.GunSkin))
                   let isFitted = fitted.Contains(item)
                   select new AttachmentCompatibility
                   {
                       // Union drops repeats and keeps the first, so fitted items lead the list,
                       // and one that is also accepted appears once. The factory skin, which comes
                       // in again with all the skins, is likewise listed once, as fitted.
                       AttachmentData = item,
                       InitiallyUnlocked = isFitted,
                       InitiallyEquipped = isFitted,
                   },
            ],
        };
        // Set after the weapon is made, because each reward points back to it. The key of a tier
        // reward is the tier that unlocks it.
        weapon.StatsReward =
        [
            .. from reward in entry.TierRewards ?? []
               select new StatReward { m_UnlockAtTier = reward.Key, m_AttachmentData = reward.Value, m_WeaponData = weapon },
        ];
        // The sheet's text is kept in ImportData as well as imported. GameData.Import adds the
        // path to a fault in the sheet, which by itself knows just its line.
        GameData.Import(weapon.m_ImportLink, sheet => weapon.Import(weapon.ImportData = sheet, GameData.Currency("Cash")));
        return weapon;
    }

    /// <summary>
    /// The match is case-sensitive, so a key has to be spelt exactly like the enum member.
    /// </summary>
    private static T KindOf<T>(DataNode entry)
        where T : struct, Enum =>
            Enum.TryParse<T>(entry.Name, out var kind) ? kind : throw entry.Error($"'{entry.Name}' has no model");

    private sealed record Entry(
        WeaponClass Class,
        List<AttachmentData> Fitted,
        WeaponRecoilData Recoil,
        PreviewFit Preview,
        bool Free = false,
        bool Automatic = false,
        List<AttachmentData>? Accepts = null,
        Dictionary<int, AttachmentData>? TierRewards = null);

    private sealed record PreviewFit(float Scale, Vector3 Centre)
    {
        /// <summary>
        /// Moves the scaled model's centre to the origin: a Scale of 2 and a Centre of (1, 0, 3)
        /// give (-2, 0, -6).
        /// </summary>
        public Vector3 Offset => -Centre * Scale;
    }

    /// <summary>
    /// A row without a Skin rewards the weapon alone, with m_GiveSkin false.
    /// </summary>
    private sealed record RewardRow(WeaponData Weapon, AttachmentData? Skin = null);
}
