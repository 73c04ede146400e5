namespace Valkor.UI;

/// <summary>A badge on a tab, shown while its rule says that something there needs attention.</summary>
public sealed class BottomBarTag : Component
{
    public SceneObject Tag = null!;
    public Label TagTitle = null!;
    public IBottomBarTagLogic? TagLogic;

    public event Action? OnRefresh;

    /// <summary>When a badge shows, and what it says.</summary>
    public interface IBottomBarTagLogic
    {
        LocalisedString TagTitle { get; }

        bool DoShow();
    }

    public bool IsShowing => TagLogic?.DoShow() ?? false;

    public void RefreshVisual()
    {
        OnRefresh?.Invoke();
        TagTitle.Text = TagLogic?.TagTitle.Get() ?? "";
        Tag.SetActive(IsShowing);
    }

    protected override void WhenEnabled() => RefreshVisual();

    /// <summary>The weapon is too weak for the next level.</summary>
    public sealed record WeaponUpgradeTag(LocalisedString TagTitle) : IBottomBarTagLogic
    {
        public bool DoShow() => UpgradeRequirements.WeaponRequiresUpgrading();
    }

    /// <summary>The character is too weak for the next level.</summary>
    public sealed record HealthUpgradeTag(LocalisedString TagTitle) : IBottomBarTagLogic
    {
        public bool DoShow() => UpgradeRequirements.HealthRequiresUpgrading();
    }
}
