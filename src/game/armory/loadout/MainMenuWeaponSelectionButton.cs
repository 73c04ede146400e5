/*
 * Drives one of a pair of weapon choices, with the chosen class kept in
 * Stored.SelectedWeaponClass. Init builds the model and the upgrade panel, then matches the marks
 * to the stored class. Selecting one button stores its class and asks the other to refresh, which
 * deselects it. Withdraw drops the weapon, so that a refresh coming from the other button has no
 * effect.
 */
namespace Valkor;

/// <summary>One weapon of the pre-mission choice: its model, its upgrade panel, and whether the mission starts with it.</summary>
public sealed class MainMenuWeaponSelectionButton : Component
{
    private const float PunchFraction = 0.15f;
    private const float PunchSeconds = 0.2f;

    /// <summary>
    /// The two buttons must hold weapons of different classes. If both matched the stored class,
    /// each would go on selecting the other without end.
    /// </summary>
    public MainMenuWeaponSelectionButton m_OtherWeaponSelectionButton = null!;
    public RectTransform m_Rect = null!;
    public Transform m_WeaponParent = null!;
    public WeaponUpgradeUI m_WeaponUpgradeUI = null!;
    public SceneObject m_SelectedState = null!;
    public SceneObject m_RecommendedState = null!;
    public ParticleSystem m_UpgradeParticleSystem = null!;
    public WeaponUpgradeUI[] m_AllWeaponUpgrades = []; // They share the advert multiplier.

    private WeaponData? _weaponData;
    private SceneObject? _currentWeapon;
    private bool _isRecommended;

    public Button SelectButton { get; set; } = null!;

    public void Init(WeaponData weaponData, LevelData levelData)
    {
        Object.SetActive(true);
        // Only a level with two or more classes recommends one, and it is the first: Rifle then
        // Pistol recommends the rifle, while Rifle alone recommends nothing.
        _isRecommended = levelData.WeaponClasses is [var first, _, ..] && first == weaponData.Class;
        m_RecommendedState.SetActive(false);
        _weaponData = weaponData;
        // Withdraw leaves the old model under its parent, so it is removed here before the new one
        // joins it.
        _currentWeapon?.DestroyNow();
        _currentWeapon = Assets.LoadNow<Template>(weaponData.WeaponRef).Instantiate(m_WeaponParent);
        _currentWeapon.Transform.SetOffset(weaponData.MainMenuOffset);
        _currentWeapon.SetLayerRecursively(Layers.UI);
        m_WeaponUpgradeUI.Object.SetActive(weaponData.Class != WeaponClass.Special);
        // A Special weapon gets neither an upgrade panel nor a selection refresh, so Init leaves
        // the stored class alone for it.
        if (weaponData.Class != WeaponClass.Special)
        {
            m_WeaponUpgradeUI.Initialize(weaponData);
            RefreshSelection();
        }
    }

    /// <summary>Hides the button. Without a weapon it takes no part in the choice.</summary>
    public void Withdraw()
    {
        _weaponData = null;
        Object.SetActive(false);
    }

    public void RefreshSelection()
    {
        if (_weaponData is null)
        {
            return;
        }

        if (_weaponData.Class == Stored.SelectedWeaponClass)
        {
            SelectWeapon();
        }
        else
        {
            DeselectWeapon();
        }
    }

    public void OnSelectionClicked() => SelectWeapon();

    public void SelectWeapon()
    {
        AudioManager.ButtonClick();
        m_SelectedState.SetActive(true);
        m_RecommendedState.SetActive(false);
        if (_weaponData is { Class: WeaponClass.Pistol or WeaponClass.Rifle })
        {
            // Stored before the other button refreshes. Otherwise that button would still match
            // the old class, select itself and deselect this one. Classes other than Pistol and
            // Rifle take the selected mark without changing the stored choice.
            Stored.SelectedWeaponClass = _weaponData.Class;
            AnalyticsController.Instance?.TrackButtonClick("WeaponChoice_" + _weaponData.Class);
        }

        m_OtherWeaponSelectionButton.RefreshSelection();
        UpgradeAlertUI.Instance?.DetermineIfAlertShouldBeShown();
    }

    public void DeselectWeapon()
    {
        m_SelectedState.SetActive(false);
        // The recommendation shows only on a weapon that is not selected; SelectWeapon hides it.
        m_RecommendedState.SetActive(_isRecommended);
    }

    public void PlayUpdateEffect()
    {
        m_UpgradeParticleSystem.Play();
        if (_currentWeapon?.Transform is { } model && _weaponData is not null)
        {
            // Finishing a running punch brings the model back to its resting scale. A punch cut
            // short would leave the scale off, and the next would start from there.
            model.KillTweens(complete: true);
            model.PunchScale(PunchFraction * _weaponData.PreviewScale, PunchSeconds).Eased(Ease.OutSine);
        }

        UpgradeAlertUI.Instance?.DetermineIfAlertShouldBeShown();
    }

    /// <summary>
    /// Does nothing before a model exists; a model must carry a Weapon component.
    /// </summary>
    public void ApplyUpgrades() => _currentWeapon?.Require<Weapon>().ApplyUpgrades();

    public void RefreshAllWindows() => Array.ForEach(m_AllWeaponUpgrades, panel => panel.UpdateUpgradeButtonStatus());

    /// <summary>
    /// SelectButton must be assigned before creation, because the listener is added only here.
    /// </summary>
    protected override void WhenCreated() => SelectButton.Clicked.AddListener(OnSelectionClicked);
}
