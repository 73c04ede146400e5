namespace Valkor;

/// <summary>The turning model of one weapon, with its tier and attachments.</summary>
public sealed class WeaponPreview : ModelPreview
{
    public Label m_WeaponName = null!;
    public string m_WeaponUpgradeSfx = "";
    public ItemRotator m_PreviewRotator = null!; // The model's parent.
    public Vector3 m_WeaponRotation; // The model's local angles.
    public WeaponShopButtons? m_WeaponShopButtons; // Hidden while a weapon loads.
    public LocalisedString m_LevelLocal; // Takes the weapon's level.
    public Label? m_LevelText;
    public Label? m_MaxLevelText;
    public ParticleSystem? m_UpgradeParticles;
    public bool m_IgnoreSetRotationAndPosition; // Leaves the model in its template's pose.

    private Weapon? _weapon;
    private List<OutlinableHandler> _outlinableHandlers = [];
    private List<AttachmentData>? _previewAttachmentsData;
    private StatData? _previewStatData;

    /// <summary>At every request, even for the weapon already shown.</summary>
    public event Action<WeaponData>? SelectionChanged;

    public event Action? WeaponReady;

    public WeaponData? WeaponData { get; private set; }

    /// <summary>Shows a weapon; attachments and stats, when given, stand in for its own.</summary>
    public void Preview(
        WeaponData weaponData, bool force = false, List<AttachmentData>? attachments = null, StatData? stats = null)
    {
        SelectionChanged?.Invoke(weaponData);
        if (!force && weaponData == WeaponData)
        {
            // The weapon may have been upgraded or dressed on another screen.
            Refresh();
            return;
        }

        (WeaponData, _previewAttachmentsData, _previewStatData) = (weaponData, attachments, stats);
        m_WeaponName.Text = weaponData.DisplayName;
        RefreshLevelTxt();
        _weapon?.Object.DestroyNow();
        (_weapon, _outlinableHandlers) = (null, []);
        StartLoad(Load(weaponData));
    }

    /// <summary>Shows the weapon as it now is. While it loads, only the texts change.</summary>
    public void Refresh()
    {
        _weapon?.ApplyUpgrades();
        ApplyOverrides();
        RefreshLevelTxt();
    }

    public void RefreshWithTemporaryAttachment(AttachmentData attachment) => _weapon?.SetTemporaryAttachment(attachment);

    public void RefreshLevelTxt()
    {
        if (WeaponData is { } weapon)
        {
            m_LevelText?.Text = m_LevelLocal.Get(weapon.ShownLevel);
            m_MaxLevelText?.Text = "MAX LEVEL " + weapon.LevelMinMax.Y;
        }
    }

    public void ShowOutline(AttachmentType type) =>
        _outlinableHandlers.FindAll(handler => handler.AttachmentType == type).ForEach(handler => handler.Active());

    public void HideAllOutline() => _outlinableHandlers.ForEach(handler => handler.Diactive());

    public void ShowUpgradeEffects()
    {
        VibrationController.PlayMediumTrigger();
        AudioManager.Play(m_WeaponUpgradeSfx, 1f);
        _weapon?.GetInParents<ItemRotator>()?.Boost();
        m_UpgradeParticles?.Play();
    }

    private IEnumerator Load(WeaponData weapon)
    {
        m_WeaponShopButtons?.Object.SetActive(false);
        var load = WeaponLoader.Instance.GetWeaponAsync(weapon);
        if (!load.Succeeded)
        {
            yield return AwaitWeapon(weapon, load);
        }

        if (!load.Succeeded)
        {
            yield break;
        }

        var model = load.Result!.Instantiate(m_PreviewRotator.Transform);
        _weapon = model.Require<Weapon>();
        _weapon.ApplyUpgrades();
        _outlinableHandlers = model.GetAllInChildren<OutlinableHandler>(includeInactive: true);
        model.SetLayerRecursively(Layers.UI);
        if (!m_IgnoreSetRotationAndPosition)
        {
            model.Transform.SetLocalPose(weapon.PreviewOffset, Quaternion.Euler(m_WeaponRotation));
            m_PreviewRotator.Reset();
        }

        model.Transform.LocalScale = weapon.PreviewScale;
        m_LoadingAnimation.SetActive(false);
        m_WeaponShopButtons?.Object.SetActive(true);

        // In its first frame the gun puts on its own stats and attachments, over any given earlier.
        yield return Wait.Until(() => _weapon.IsWeaponReady);
        ApplyOverrides();
        WeaponReady?.Invoke();
    }

    private void ApplyOverrides()
    {
        if (_previewAttachmentsData is not null)
        {
            _weapon?.GetAttachmentManager().SetAttachments(_previewAttachmentsData);
        }

        if (_previewStatData is not null)
        {
            _weapon?.SetStats(_previewStatData);
        }
    }
}
