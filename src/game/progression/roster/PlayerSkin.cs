namespace Valkor.Characters.Behaviours.Player.Skin;

/// <summary>One look of a character.</summary>
public sealed class PlayerSkin : DataAsset
{
    public Sprite Icon = null!;
    public bool InitiallyUnlocked;
    public string UniqId = ""; // Prefixes stored keys; unique among weapons, characters and skins.
    public AssetRef RefObj; // The model's template.

    public event Action? OnNewState;

    /// <summary>Every write of true counts as an unlock in the records.</summary>
    public bool Unlocked
    {
        get => GetUnlockedStatus();
        set
        {
            if (value)
            {
                GameplayRecords.Instance.UpdateRecord(RecordType.UnlockSkins);
            }

            Stored.SetFlag(UniqId + "_unlocked", value);
        }
    }

    public bool IsNew
    {
        get => GetNewStatus();
        set
        {
            Stored.SetFlag(UniqId + "_new", value);
            OnNewState?.Invoke();
        }
    }

    public bool GetUnlockedStatus() => Stored.SeededFlag(UniqId + "_unlocked", InitiallyUnlocked);

    public bool GetNewStatus() => Stored.SeededFlag(UniqId + "_new", false);

    public void SetSkinAsNew(bool isNew) => IsNew = isNew;

    public void UnlockAsReward(bool showNotification)
    {
        Unlocked = true;
        if (showNotification)
        {
            IsNew = true;
        }
    }
}
