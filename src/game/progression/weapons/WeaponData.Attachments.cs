/*
 * Keeps which attachments of a weapon are unlocked, equipped and marked new, and works out their
 * bonuses and rewards. The flags on the slots are a working copy of the store: loading overwrites
 * them, and saving rewrites all three lists from them. Changes therefore go load, alter, save, and
 * a flag altered but not saved is lost at the next load. Upgrade, in the other half of the class,
 * asks here for a tier's reward and equips it, and its tier copies add the summed bonuses.
 */
namespace Valkor;

// The attachment slots. Their state is stored as three lists of attachment names.
public sealed partial class WeaponData
{
    private static readonly (AttachmentType Type, int Weight)[] RewardWeights =
        [(AttachmentType.Scope, 4), (AttachmentType.Laser, 3), (AttachmentType.Muzzle, 3), (AttachmentType.Grip, 1)];

    public List<StatReward> StatsReward = [];
    public bool m_RequireScope;
    public bool m_RequiredMuzzle;
    public bool m_RequireLaser;
    public bool m_RequireGrip;
    /// <summary>
    /// Read as a bit mask: IsAvailable tests the bit at the kind's number minus one, so a kind
    /// numbered 3 needs the bit worth 4.
    /// </summary>
    public AvailableAttachmentType m_AvailableAttachmentType;
    /// <summary>
    /// Reading this field does not refresh the flags; the AttachmentCompatibilities property does.
    /// </summary>
    public List<AttachmentCompatibility> m_AttachmentCompatibilities = [];

    public event Action? OnAttachmentNewStateChange;

    public bool RequireScope => m_RequireScope;

    public bool RequireMuzzle => m_RequiredMuzzle;

    public bool RequireLaser => m_RequireLaser;

    public bool RequireGrip => m_RequireGrip;

    /// <summary>The slots, freshly loaded.</summary>
    public List<AttachmentCompatibility> AttachmentCompatibilities
    {
        get
        {
            LoadAttachmentData();
            return m_AttachmentCompatibilities;
        }
    }

    private string UnlockedListKey => UniqueName + "_AttachmentUnlocksStr";

    private string EquippedListKey => UniqueName + "_AttachmentEquippedStr";

    private string NewListKey => UniqueName + "_AttachmentNewStr";

    /// <summary>A list that was never stored is seeded from the authored flags; the others are left as earned.</summary>
    public void LoadAttachmentData()
    {
        var unlocked = LoadNames(UnlockedListKey, slot => slot.InitiallyUnlocked);
        var equipped = LoadNames(EquippedListKey, slot => slot.InitiallyEquipped);
        // All three lists are read before the loop writes any slot, because seeding this one takes
        // slot.IsNew as its source.
        var marked = LoadNames(NewListKey, slot => slot.IsNew);
        foreach (var slot in m_AttachmentCompatibilities)
        {
            // Slots are matched to the store by name, so renaming an attachment drops the progress
            // stored for it.
            slot.Unlocked = unlocked.Contains(slot.AttachmentData.Name);
            slot.Equipped = equipped.Contains(slot.AttachmentData.Name);
            slot.IsNew = marked.Contains(slot.AttachmentData.Name);
        }
    }

    public void SaveAttachmentData()
    {
        SaveNames(UnlockedListKey, slot => slot.Unlocked);
        SaveNames(EquippedListKey, slot => slot.Equipped);
        SaveNames(NewListKey, slot => slot.IsNew);
    }

    /// <summary>Whether the weapon offers this kind; skins are not a kind on offer.</summary>
    public bool IsAvailable(AttachmentType type) =>
        type is >= AttachmentType.Scope and <= AttachmentType.Grip
        && ((int)m_AvailableAttachmentType >> ((int)type - 1) & 1) != 0;

    public bool HasNoAvailableAttachmentType() => m_AvailableAttachmentType == AvailableAttachmentType.None;

    public bool IsAttachmentUnlocked(AttachmentData? attachment) => SlotOf(attachment) is { Unlocked: true };

    public bool IsAttachmentNewUnlocked(AttachmentData? attachment) => SlotOf(attachment) is { IsNew: true };

    /// <summary>
    /// Counts the flags as they stand in memory, without a reload, and leaves skins out; the count
    /// by type includes them when asked for skins.
    /// </summary>
    public int GetTotalNumberOfNewAttachment() =>
        m_AttachmentCompatibilities.Count(slot => slot.IsNew && slot.AttachmentData.Type != AttachmentType.Skin);

    public int GetTotalNumberOfNewAttachmentByType(AttachmentType type) =>
        m_AttachmentCompatibilities.Count(slot => slot.IsNew && slot.AttachmentData.Type == type);

    /// <summary>
    /// Goes through the property, so the slots are reloaded from the store on every call.
    /// </summary>
    public List<AttachmentData> GetEquipedAttachmentData() =>
        [.. AttachmentCompatibilities.Where(slot => slot.Equipped).Select(slot => slot.AttachmentData)];

    public AttachmentStatData GetWeaponAttachmentStatData()
    {
        var equipped = GetEquipedAttachmentData();
        // With nothing equipped each sum is 0, and the tier's numbers stay as they are.
        return new AttachmentStatData(
            equipped.Sum(item => item.CombatPower),
            equipped.Sum(item => item.Damage),
            equipped.Sum(item => item.RoundsPerMinute),
            equipped.Sum(item => item.TotalAmmunition),
            equipped.Sum(item => item.ReloadSpeed));
    }

    /// <summary>Leaves others of the same kind on: the caller takes those off first.</summary>
    public void SetAttachmentAsEquipped(bool isEqupped, AttachmentData? attachment)
    {
        if (attachment is null)
        {
            return;
        }

        foreach (var slot in m_AttachmentCompatibilities.Where(slot => slot.AttachmentData == attachment))
        {
            slot.Equipped = isEqupped;
            AnalyticsController.Instance?.TrackWeaponAttachmentEquip(this, attachment);
        }

        SaveAttachmentData();
    }

    public void UnlockAttachment(AttachmentData? attachment, bool showNotification)
    {
        if (SlotOf(attachment) is { } slot)
        {
            slot.Unlocked = true;
            // Needed even though SetAttachmentAsNew saves too, since that runs only when a
            // notification is wanted.
            SaveAttachmentData();
            if (showNotification)
            {
                SetAttachmentAsNew(attachment, true);
            }
        }
    }

    public void SetAttachmentAsNew(AttachmentData? attachment, bool isNew)
    {
        if (SlotOf(attachment) is { } slot)
        {
            // Saved before the event: a listener that reads the slots reloads them from the store.
            slot.IsNew = isNew;
            SaveAttachmentData();
            OnAttachmentNewStateChange?.Invoke();
        }
    }

    public void UnlockAndEquipAttachment(AttachmentData attachment)
    {
        UnlockAttachment(attachment, showNotification: true);
        // Takes off what is worn of the same kind before the new one goes on, or both would add
        // their bonuses. The lookup reloads the slots, so it relies on the unlock above having
        // been saved. With none worn, Find gives null and the call returns at once.
        SetAttachmentAsEquipped(false, GetEquipedAttachmentData().Find(equipped => equipped.Type == attachment.Type));
        SetAttachmentAsEquipped(true, attachment);
    }

    /// <summary>What reaching a tier grants, if anything.</summary>
    public AttachmentData? TryGetStateReward(int tier)
    {
        // Only the first row for a tier counts. A tier without a row, or a row without an
        // attachment, grants nothing.
        var reward = StatsReward.Find(row => row.m_UnlockAtTier == tier)?.m_AttachmentData;
        return reward?.Type == AttachmentType.Skin && !RemoteConfigValues.Instance.WeaponUpgradeGivesSkin ? null : reward;
    }

    /// <summary>
    /// Two locked scopes weigh 4 and 8 and two locked muzzles 3 and 6, so the second scope is next.
    /// Positions count locked slots only, so weights shift as slots are unlocked. Equal weights
    /// keep the order of RewardWeights, and skins, having no weight, are not proposed. When nothing
    /// qualifies, the default tuple's Slot is null.
    /// </summary>
    public AttachmentCompatibility? GetNextRewardableAttachment() => AttachmentWeights().FirstOrDefault().Slot;

    /// <summary>The locked slots, heaviest first; within a kind, later slots weigh more.</summary>
    public List<(int Weight, AttachmentCompatibility Slot)> AttachmentWeights() =>
    [
        .. RewardWeights
            .SelectMany(kind => m_AttachmentCompatibilities
                .Where(slot => !slot.Unlocked && slot.AttachmentData.Type == kind.Type)
                .Select((slot, position) => (Weight: (position + 1) * kind.Weight, Slot: slot)))
            .OrderByDescending(entry => entry.Weight),
    ];

    public void StateRewardsCustomAdd() => StatsReward.Add(new StatReward { m_WeaponData = this });

    /// <summary>Empties the tier rewards whose attachment has lost its slot.</summary>
    public void OnAttachmentCompabityListChange() =>
        StatsReward.ForEach(row => row.m_AttachmentData = SlotOf(row.m_AttachmentData)?.AttachmentData);

    /// <summary>
    /// Null means that this weapon has no slot for the attachment; unlocking or marking it then
    /// does nothing.
    /// </summary>
    private AttachmentCompatibility? SlotOf(AttachmentData? attachment) =>
        m_AttachmentCompatibilities.Find(slot => slot.AttachmentData == attachment);

    private string[] LoadNames(string key, Func<AttachmentCompatibility, bool> initially)
    {
        // An empty text counts as never stored. The seed is saved and then read back, so a first
        // load takes the same path as later ones.
        if (Preferences.GetString(key).Length == 0)
        {
            SaveNames(key, initially);
        }

        return JsonHelper.FromJson<string>(Preferences.GetString(key));
    }

    private void SaveNames(string key, Func<AttachmentCompatibility, bool> isListed)
    {
        // The whole list is replaced by what the slots show now, so they must be loaded before a
        // change is saved, or stored names are dropped.
        var names = m_AttachmentCompatibilities.Where(isListed).Select(slot => slot.AttachmentData.Name).ToArray();
        Preferences.SetString(key, JsonHelper.ToJson(names));
        Preferences.Save();
    }
}
