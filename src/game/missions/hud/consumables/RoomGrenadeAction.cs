/*
 * Activate shows the throw button and listens for one throw; OnThrown then takes both back. If the
 * stored flag is unset, a looping hand hint runs in between and the shoot button's own hint is put
 * away until the throw.
 */
namespace Valkor;

/// <summary>Offers the throw of a grenade that was picked up, with a hand hint until the player has thrown one.</summary>
public sealed class RoomGrenadeAction : Component
{
    private const string GRENADE_TUTORIAL_COMPLETED = "grenade_tutorial";

    public OnScreenButton m_GrenadeThrowButton = null!;
    public RectTransform m_TutorialRoot = null!;
    public RectTransform m_TutorialHand = null!;
    public float m_TutorialHandYPos;
    public float m_TutorialHandMoveDuration;

    private bool _isHintStarted;
    private SceneObject? _fireHint;

    public void Activate()
    {
        m_GrenadeThrowButton.Active = true;
        m_GrenadeThrowButton.Performed += OnThrown;
        // The flag is written only by a throw, so a player who leaves without throwing gets the
        // hint again.
        if (!Stored.Flag(GRENADE_TUTORIAL_COMPLETED))
        {
            StartHint();
        }
    }

    private void StartHint()
    {
        _isHintStarted = true;
        m_TutorialRoot.Object.SetActive(true);
        // Sets the start of the loop: the hand swings between m_TutorialHandYPos and 0.
        m_TutorialHand.AnchoredPosition = m_TutorialHand.AnchoredPosition with { Y = m_TutorialHandYPos };
        m_TutorialHand.TweenAnchoredY(0f, m_TutorialHandMoveDuration).Eased(Ease.InOutSine)
            .Looped(Tween.Forever, LoopKind.BackAndForth);
        _fireHint = Scenes.Find<ShootButtonTutorial>()?.Object;
        Tweens.After(0.1f, () => _fireHint.OrNull()?.SetActive(false)).Unscaled().LinkedTo(this);
    }

    private void OnThrown()
    {
        // Each Activate adds this handler, so it must go here or the next grenade's throw would
        // run it twice.
        m_GrenadeThrowButton.Performed -= OnThrown;
        m_GrenadeThrowButton.Active = false;
        if (_isHintStarted)
        {
            Stored.SetFlag(GRENADE_TUTORIAL_COMPLETED, true);
            m_TutorialRoot.Object.SetActive(false);
            _fireHint.OrNull()?.SetActive(true);
        }
    }
}
