/*
 * Swings its own rect sideways and then up and down, in a loop, with the hand switched on, unless
 * a stored flag says that the tutorial is done. Scoping kills the sequence, hides the hand and
 * sets the flag, while completing a level only sets the flag.
 */
namespace Valkor;

/// <summary>A hand that shows how to drag the fire button, until the player has completed a level.</summary>
public sealed class ShootButtonTutorial : Component
{
    public const string SHOOT_BUTTON_TUTORIAL = "shoot_tutorial";

    private const float PauseBetweenAxes = 0.75f;

    public CanvasGroup m_tutorialHandCanvasGroup = null!;
    public float m_TutorialInitialDelay; // In real seconds.
    public float m_TutorialMoveDistance;
    public float m_TutorialDuration; // Of one swing to both sides.

    private Sequence? _tutorialSequence;

    public void OnCharacterScoping(bool isScoping)
    {
        if (isScoping)
        {
            _tutorialSequence?.Kill();
            m_tutorialHandCanvasGroup.Object.SetActive(false);
            MarkAsSeen();
        }
    }

    protected override void FirstFrame()
    {
        LevelManager.Instance.OnLevelComplete += MarkAsSeen;
        Tweens.After(m_TutorialInitialDelay, StartIfUnseen).Unscaled().LinkedTo(this);
    }

    protected override void WhenDestroyed() => LevelManager.Instance.OnLevelComplete -= MarkAsSeen;

    private void StartIfUnseen()
    {
        if (Stored.Flag(SHOOT_BUTTON_TUTORIAL))
        {
            return;
        }

        var rect = (RectTransform)Transform;
        var start = rect.AnchoredPosition;
        m_tutorialHandCanvasGroup.Object.SetActive(true);
        // Must be assigned before the Swing calls, which append to this field.
        _tutorialSequence = Tweens.Sequence();
        Swing(rect.TweenAnchoredX, start.X).AppendInterval(PauseBetweenAxes);
        Swing(rect.TweenAnchoredY, start.Y).Looped(Tween.Forever).LinkedTo(this);

        // With a middle of 100, a distance of 50 and a duration of 2, the moves go to 150 in 0.5
        // s, to 50 in 1 s and back to 100 in 0.5 s, so each loop starts where the last one ended.
        Sequence Swing(Func<float, float, Tween> move, float middle) => _tutorialSequence
            .Append(move(middle + m_TutorialMoveDistance, m_TutorialDuration * 0.25f).Eased(Ease.InOutSine))
            .Append(move(middle - m_TutorialMoveDistance, m_TutorialDuration * 0.5f).Eased(Ease.InOutSine))
            .Append(move(middle, m_TutorialDuration * 0.25f).Eased(Ease.InOutSine));
    }

    private void MarkAsSeen()
    {
        // Once the flag is stored, later level ends have nothing to add.
        LevelManager.Instance.OnLevelComplete -= MarkAsSeen;
        Stored.SetFlag(SHOOT_BUTTON_TUTORIAL, true);
        Preferences.Save();
    }
}
