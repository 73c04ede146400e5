/*
 * Shows how many targets are down and which fire-button hint applies at the moment. Init sets the
 * number of icons, joins the player's fire and reload events and opens the panel; UpdateTargetUI
 * then marks one icon for each hit. Both hints are ruled by _isDone, which the last hit sets, so
 * that later aiming or reloading can't bring them back.
 */
namespace Valkor.Tutorial_Level_Scripts;

/// <summary>The tutorial's row of target icons, and its hints on holding and releasing the fire button.</summary>
public sealed class TutorialUI : UIPanel
{
    public List<SceneObject> m_TargetImageList = [];
    public Sprite m_UnHitTarget = null!;
    public Sprite m_HitTarget = null!;
    public SceneObject m_HoldToAimText = null!;
    public SceneObject m_ReleaseToShoot = null!;
    public Transform m_TextTwo = null!; // Pulses.

    private int _count;
    private bool _isDone; // Every target is down, and nothing more is asked for.

    public static TutorialUI Instance { get => field.OrNull()!; private set; } = null!;

    public void Init(int count)
    {
        m_TextTwo.TweenScale(1.1f, 0.5f).Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.BackAndForth);
        m_TargetImageList.ForEach(icon => icon.SetActive(false));
        var body = PlayerParts.Body;
        body.OnFireModeStarted += ShowHint;
        body.OnWeaponReload += () => m_HoldToAimText.SetActive(false);
        // Reads _isDone when the reload ends, not when the handler is added, so a reload that
        // finishes after the last hit leaves the hint hidden.
        body.OnWeaponReloadCompleted += () => m_HoldToAimText.SetActive(!_isDone);
        // Must be set before Show, which turns on only the first _count icons.
        _count = count;
        ShowHint(isAiming: false);
        Show();
    }

    public override void Show()
    {
        base.Show();
        // Take stops at the end of the list, so a count above the number of icons shows them all
        // without failing.
        foreach (var icon in m_TargetImageList.Take(_count))
        {
            icon.SetActive(true);
            icon.Require<Image>().Sprite = m_UnHitTarget;
        }
    }

    public void UpdateTargetUI(int currentHitCount)
    {
        // Hits count from 1 and the list from 0: hit 1 marks icon 0.
        var icon = m_TargetImageList[currentHitCount - 1].Require<Image>();
        icon.Sprite = m_HitTarget;
        icon.Alpha = 1f;
        icon.TweenColor(Color.White, 0.1f);
        icon.Transform.PunchScale(new Vector3(0.3f), 0.35f).Eased(Ease.Linear);
        // Relies on Init having run: with _count still 0, the first hit would already pass as the
        // last.
        if (currentHitCount >= _count)
        {
            _isDone = true;
            m_HoldToAimText.SetActive(false);
            m_ReleaseToShoot.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
        ShowHint(isAiming: false);
    }

    private void ShowHint(bool isAiming)
    {
        m_HoldToAimText.SetActive(!isAiming && !_isDone);
        m_ReleaseToShoot.SetActive(isAiming && !_isDone);
    }
}
