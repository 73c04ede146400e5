/*
 * Keeps the lock text of a weapon's list button in step with its locked flag, and puts the
 * weapon's icon into its holder on request.
 */
namespace Valkor;

/// <summary>One weapon's button in the armory list.</summary>
public sealed class WeaponSelectionItem : SelectionItem
{
    public LocalisedString m_LevelLocal; // Takes the level at which the weapon unlocks.
    public Label m_LockedText = null!;
    public RectTransform m_GunIconHolder = null!;
    [Transient] public WeaponData WeaponData = null!;

    public override bool Locked
    {
        get => base.Locked;
        set
        {
            base.Locked = value;
            m_LockedText.Object.SetActive(value);
            if (value)
            {
                // The text is built only on locking, so WeaponData must be assigned before Locked
                // is set to true.
                m_LockedText.Text = m_LevelLocal.Get(WeaponData.UnlocksAtLevel);
            }
        }
    }

    public void InstantiateIcon()
    {
        if (WeaponData.m_IconPrefab is { } icon)
        {
            // Each call adds another copy of the icon and removes none.
            ObjectUtility.InstantiateTemplate(icon, m_GunIconHolder);
        }
    }
}
