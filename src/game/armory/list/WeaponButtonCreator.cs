/*
 * Builds the weapon buttons of a list and keeps the stored list and the sibling order the same.
 * CreateButtons replaces the earlier buttons, and both sorts go through ArrangeBy.
 */
namespace Valkor;

/// <summary>An authoring tool that fills a list with one button for each weapon of a class.</summary>
public sealed class WeaponButtonCreator : Component
{
    public WeaponInventory m_WeaponInventory = null!;
    public WeaponClass m_WeaponClass;
    public Template m_ButtonTemplate = null!;
    public bool m_SortByPrice;
    public List<WeaponSelectionItem> m_WeaponSelectionItems = [];

    private List<WeaponData> Weapons => m_WeaponInventory.GetWeaponDataByClass(m_WeaponClass) ?? [];

    public void CreateButtons()
    {
        // The old buttons go first, so that running the tool again does not leave duplicates.
        m_WeaponSelectionItems.ForEach(item => item.Object.DestroyNow());
        m_WeaponSelectionItems = Weapons.ConvertAll(CreateButton);
        if (m_SortByPrice)
        {
            ArrangeBy(item => item.WeaponData.Price);
        }
    }

    /// <summary>Puts the buttons back in catalogue order.</summary>
    public void ReArrange() => ArrangeBy(item => Weapons.IndexOf(item.WeaponData));

    private WeaponSelectionItem CreateButton(WeaponData weapon)
    {
        var item = m_ButtonTemplate.Root.CloneDormant().Require<WeaponSelectionItem>();
        item.Object.Name = "Weapon Button - " + weapon.DisplayName;
        // The weapon is assigned before InstantiateIcon, and the copy stays dormant while it is
        // being set up.
        item.WeaponData = weapon;
        item.InstantiateIcon();
        Object.Adopt(item.Object);
        return item;
    }

    private void ArrangeBy(Func<WeaponSelectionItem, int> key)
    {
        // OrderBy is stable, so weapons of equal price keep their catalogue order after
        // CreateButtons.
        m_WeaponSelectionItems = [.. m_WeaponSelectionItems.OrderBy(key)];
        // Moving each item last in turn leaves the siblings in list order.
        m_WeaponSelectionItems.ForEach(item => item.Transform.SetAsLastSibling());
    }
}
