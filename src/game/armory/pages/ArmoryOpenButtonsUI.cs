/*
 * Slides a set of class buttons away and then opens the armory on the class whose button was
 * clicked. Show finishes any running slide, reactivates and rewires the buttons, and lets input
 * through again. OpenArmory and Hide both go through HideAllButtons, which blocks input and
 * returns the slide, and what follows waits for that slide to complete.
 */
namespace Valkor;

/// <summary>Buttons beside the mission selector that each open the armory on one class.</summary>
public sealed class ArmoryOpenButtonsUI : UIPanel
{
    private const float SlideSeconds = 0.25f;

    public List<WeaponTab> m_WeaponTabOpenButtons = [];
    public ArmoryUI m_ArmoryUI = null!;
    public LevelSelectionUI m_LevelSelectionUI = null!;
    public bool m_ShowOnAwake;
    public int m_DontShowBeforeLevel; // Completed levels that the automatic showing needs.

    private Sequence? _slideOut;
    private bool _inputBlocked;

    public override void Show()
    {
        base.Show();
        // This has to come before the loop: a button's completion puts it back in place and
        // deactivates it, which would undo the activation if it came later.
        _slideOut?.Complete();
        foreach (var button in m_WeaponTabOpenButtons)
        {
            button.Object.SetActive(true);
            // Show can run many times, and without this a click would run one handler for each
            // showing. It also drops listeners that other code has added.
            button.Button.Clicked.RemoveAllListeners();
            button.Button.Clicked.AddListener(() =>
            {
                AudioManager.ButtonClick();
                OpenArmory(button);
            });
        }

        _inputBlocked = false;
    }

    public override void Hide() => HideAllButtons().OnComplete(base.Hide);

    public void OpenArmory(WeaponTab weaponTabOpenButton)
    {
        // Blocks a second click during the slide, which could otherwise ask for another class.
        if (_inputBlocked)
        {
            return;
        }

        _inputBlocked = true;
        m_LevelSelectionUI.Hide();
        HideAllButtons().OnComplete(() =>
        {
            AudioManager.ButtonClick();
            m_ArmoryUI.Show(weaponTabOpenButton.WeaponClass);
            _inputBlocked = false;
        });
    }

    /// <summary>Slides the buttons off. A slide that is under way is shared, so that their places are never lost.</summary>
    public Sequence HideAllButtons()
    {
        _inputBlocked = true;
        if (_slideOut is { IsActive: true })
        {
            return _slideOut;
        }

        _slideOut = Tweens.Sequence().LinkedTo(this);
        foreach (var button in m_WeaponTabOpenButtons)
        {
            var rect = (RectTransform)button.Transform;
            var place = rect.AnchoredPosition;
            // The target lies on the opposite side at twice the distance: a button at X = -120
            // slides to 240, and one at 120 to -240. On completion it returns to its place but is
            // deactivated, so the next Show finds it where it belongs.
            _slideOut.Join(rect.TweenAnchoredX(-2 * place.X, SlideSeconds).OnComplete(() =>
            {
                rect.AnchoredPosition = place;
                rect.Object.SetActive(false);
            }));
        }

        return _slideOut;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The limit itself is enough: with m_DontShowBeforeLevel at 3, two completed levels are
        // too few and three will do.
        if (m_ShowOnAwake && LevelManager.Instance.TotalLevelCompleted >= m_DontShowBeforeLevel)
        {
            Show();
        }
    }
}
