namespace Valkor.Data;

/// <summary>The tuning values and feature switches, applied once the remote configuration reports ready.</summary>
public sealed class RemoteConfigValues : ScriptableSingletonBase<RemoteConfigValues>
{
    public const string FORCE_DAILY_LOGIN = "force_daily_login";
    public const string DAILY_LOGIN = "daily_login";

    public float EOLMultiplier = 1f; // On the end-of-level reward.
    public float EOLGoldMultiplier = 1f;
    public float EnemyHealthMultiplier = 1f; // From the second world on.
    public float EnemyDamageMultiplier = 1f; // From the second world on.
    public float WeaponUpgradeCostMultiplier = 1f;
    public float FovMultiplierWeapon = 1f;
    public float FovMultiplier = 1f;
    public bool ScopeModeOn = true;
    public bool WeaponUpgradeGivesSkin;
    public int MedkitDefaultValue = 3;
    public bool EnableAchievements = true;
    public int ShowRateMeAtLevel = 5;
    public bool ThirdPersonShooting = true;
    public bool DailyLoginBonus = true;
    public bool ForceDailyLoginBonus;
    public bool MissingResourcesPopup;
    public bool AdHackDisabled = true; // When false, skipping the special weapon's advert equips it all the same.
    public bool ImmediateAimDown;
    public bool AutoHideShootButton = true;
    public float NoThanksDelay = 0.2f; // Before the wheel's decline button shows.
    public Currency m_MedcitCurrency = null!;
    public List<RemoteConfigReader> m_RemoteConfigReaders = [];

    public void UpdateValues()
    {
        AutoHideShootButton |= ThirdPersonShooting;
        foreach (var reader in m_RemoteConfigReaders)
        {
            reader.Init();
            reader.UpdateValues();
        }

        m_MedcitCurrency.SetStartingAmount(MedkitDefaultValue);
        AchievementManager.Instance.SetIsEnabled(EnableAchievements);
    }

    public void SetForceDailyLoginBonus(bool value, bool dailyLoginValue)
    {
        ForceDailyLoginBonus = value;
        Stored.SetFlag(FORCE_DAILY_LOGIN, value);
        Stored.SetFlag(DAILY_LOGIN, dailyLoginValue);
    }

    protected override void WhenLoaded()
    {
        InitializeSingletonRuntime(this);
        m_RemoteConfigReaders.ForEach(reader => reader.Init());
        if (Platform.Current.RemoteConfig.IsInitialised)
        {
            UpdateValues();
        }
        else
        {
            Platform.Current.RemoteConfig.Initialised += UpdateValues;
        }
    }
}
