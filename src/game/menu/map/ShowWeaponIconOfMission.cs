namespace Valkor.UI;

/// <summary>Shows the icon of the weapon class that the current mission is played with.</summary>
public sealed class ShowWeaponIconOfMission : Component
{
    public List<SceneObject> m_Icons = []; // By weapon class.

    // The menu outlives its missions, so the icon is chosen each time that it comes back.
    protected override void WhenEnabled()
    {
        var weaponClass = LevelManager.Instance.GetCurrentLevelData().WeaponClasses[0];
        foreach (var (index, icon) in m_Icons.Index())
        {
            icon.SetActive(index == (int)weaponClass);
        }
    }
}
