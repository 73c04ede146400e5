namespace Valkor;

/// <summary>The flat picture of one weapon, shown once its model has loaded.</summary>
public sealed class WeaponPreview2D : ModelPreview
{
    public Image m_WeaponImage = null!;
    public LocalisedString m_LevelLocal; // Takes the weapon's level.
    public Label? m_LevelText;
    public Label m_WeaponName = null!;

    public event Action? WeaponReady;

    public WeaponData? WeaponData { get; private set; }

    /// <summary>The load does not wait for the bundle, so its key changes nothing.</summary>
    public void Preview(WeaponData weaponData, ContentDownloadJobKey? downloadJobKey = null)
    {
        WeaponData = weaponData;
        m_WeaponName.Text = weaponData.DisplayName;
        m_WeaponImage.Object.SetActive(false);
        m_LevelText?.Text = m_LevelLocal.Get(weaponData.ShownLevel);
        StartLoad(Load(weaponData));
    }

    private IEnumerator Load(WeaponData weapon)
    {
        var load = WeaponLoader.Instance.GetWeaponAsync(weapon);
        yield return AwaitWeapon(weapon, load);
        if (load.Succeeded)
        {
            m_WeaponImage.Sprite = weapon.m_WeaponSprite;
            m_WeaponImage.Object.SetActive(true);
            m_LoadingAnimation.SetActive(false);
            WeaponReady?.Invoke();
        }
    }
}
