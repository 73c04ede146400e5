/*
 * Works as a chain of listeners, each step removing its own and adding the next. A tap on the
 * alert's upgrade button arms it, an upgrade that meets the requirement starts a delay, the hand
 * then appears, and a tap on the mission button stores the done flag.
 */
namespace Valkor.UI;

/// <summary>Points, once, from the character upgrade that the warning asked for back to the mission tab.</summary>
public sealed class NavigateToMissionTutorial : Component
{
    public const string DoneKey = "TutorialCharacterPanelToMission";

    public SceneObject m_MissionButtonTutorialHand = null!;
    public Button m_MissionButton = null!;
    public Button m_UpgradeButtonFromAlertWindow = null!;
    public PlayerUpgradeUI m_PlayerUpgradeUI = null!;
    public NavigateToMissionTutorialData m_NavigateToMissionTutorialData = null!;

    private Tween? _showTutorialTween;

    public void InitTutorial()
    {
        m_UpgradeButtonFromAlertWindow.Clicked.RemoveListener(InitTutorial);
        // Removing before adding keeps a single subscription if this runs again after the
        // component is re-enabled.
        m_PlayerUpgradeUI.PlayerCharacterUpgraded -= OnPlayerCharacterUpgraded;
        m_PlayerUpgradeUI.PlayerCharacterUpgraded += OnPlayerCharacterUpgraded;
    }

    public void OnPlayerCharacterUpgraded()
    {
        // One upgrade may not be enough, so it stays subscribed until the requirement is met.
        if (UpgradeRequirements.HealthRequiresUpgrading())
        {
            return;
        }

        m_PlayerUpgradeUI.PlayerCharacterUpgraded -= OnPlayerCharacterUpgraded;
        m_MissionButton.Clicked.AddListener(CompleteTutorial);
        _showTutorialTween = Tweens.After(m_NavigateToMissionTutorialData.DelayBeforeShowTutorial, ShowTutorial)
            .Unscaled()
            .LinkedTo(this);
    }

    public void ShowTutorial() => m_MissionButtonTutorialHand.SetActive(true);

    public void CompleteTutorial()
    {
        // The mission button may be tapped during the delay; without this the hand would appear
        // after completion.
        _showTutorialTween?.Kill();
        Stored.SetFlag(DoneKey, true);
        m_MissionButton.Clicked.RemoveListener(CompleteTutorial);
        m_MissionButtonTutorialHand.SetActive(false);
    }

    protected override void WhenEnabled()
    {
        // With MinimumLevelCount at 3, it is offered at 0 to 3 completed levels and no longer at
        // 4.
        var isEarly = m_NavigateToMissionTutorialData.MinimumLevelCount >= LevelManager.Instance.TotalLevelCompleted;
        if (isEarly && !Preferences.HasKey(DoneKey))
        {
            m_UpgradeButtonFromAlertWindow.Clicked.AddListener(InitTutorial);
        }
    }

    protected override void WhenDisabled() => m_UpgradeButtonFromAlertWindow.Clicked.RemoveListener(InitTutorial);
}
