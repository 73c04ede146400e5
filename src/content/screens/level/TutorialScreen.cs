/*
 * Builds the two overlays of the shooting lesson. Panel lays out a row of target icons above two
 * hints and hands all the pieces to a TutorialUI. Hand puts a hand and a ring over the fire
 * button, on a canvas one step above the HUD's order. Hand copies the button's anchors and
 * position once, so the button must already be in its place when it is called.
 */
namespace Valkor.Content;

/// <summary>The tutorial's overlays.</summary>
public static class TutorialScreen
{
    private const float IconSize = 104;

    /// <summary>Where the hand's loop brings the hand, in its parent.</summary>
    private static readonly Vector2 HandRest = new(274, -161);

    public static TutorialUI Panel(int targetCount) => Kit.Screen("Tutorial", SortOrder.Hud, screen =>
    {
        // Each target takes its icon and a gap of 16, so three targets give 3 * 120 + 44 = 404, of
        // which the icons and the two gaps between them fill 344.
        var tray = screen.Body.Well(44).At(Alignment.Top, 0, -290, targetCount * (IconSize + 16) + 44, 140);
        var icons = tray.Row("Targets", 16);
        var hints = screen.Body.Box("Hints").At(Alignment.Top, 0, -446, 840, 180);
        var hold = Hint(hints, "Hold to aim", "tutorial_hold", "tutorial_hold_how", Theme.Reward);
        return new TutorialUI
        {
            m_TargetImageList = [.. Enumerable.Range(0, targetCount).Select(_ => icons.Icon("target", IconSize).Object)],
            m_UnHitTarget = Icons.Get("target"),
            m_HitTarget = Icons.Get("check"),
            m_HoldToAimText = hold.Object,
            m_ReleaseToShoot = Hint(hints, "Release to shoot", "tutorial_release", "tutorial_release_how", Theme.Confirm).Object,
            m_TextTwo = hints,
        };
    });

    public static ShootButtonTutorialNew Hand(Gunframe.Character character, RectTransform fireButton)
    {
        var canvas = Kit.Canvas("Tutorial hand", SortOrder.Hud + 1);

        // The hint is placed so that the hand comes to rest on the middle of the fire button.
        var hint = canvas.Box("Hint").Pin(Alignment.Centre, default, default);
        // With the same anchors, both positions count from the same point. A button at (-200, 300)
        // puts the hint at (-474, 461), and HandRest leads from there back to the button.
        hint.AnchorMin = hint.AnchorMax = fireButton.AnchorMin;
        hint.AnchoredPosition = fireButton.AnchoredPosition - HandRest;
        var ring = hint.Plate(Shapes.Ring(0.07f), Theme.Reward).At(Alignment.Centre, HandRest.X, HandRest.Y, 170, 170);
        var hand = hint.Box("Hand").Sized(0, 0);
        hand.Icon("hand").At(Alignment.Centre, 9, -50, 120, 120);

        // This hand takes the place of the button's own, which runs on unseen, so that the end of the tutorial retires it.
        fireButton.GetInChildren<ShootButtonTutorial>(includeInactive: true)?.m_tutorialHandCanvasGroup.Alpha = 0f;
        // The hand lies over the fire button on a higher canvas, so it must let touches through to
        // it.
        return hint.Object.Add(new ShootButtonTutorialNew
        {
            m_Character = character,
            m_ShootButtonRectTransform = fireButton,
            m_TutorialHandCanvasGroup = hand.Object.Add(new CanvasGroup { BlocksRays = false }),
            m_HandClickCircle = ring.Transform,
            m_TutorialMoveDistance = 40,
            m_TutorialDuration = 1.2f,
        });
    }

    /// <summary>
    /// Both hints go into the same parent with no offset between them, so they cover each other;
    /// TutorialUI gets them as separate objects to switch.
    /// </summary>
    private static RectTransform Hint(RectTransform parent, string name, LocalisedString what, LocalisedString how, Color color)
    {
        var hint = parent.Well(44).Called(name);
        hint.Object.Add<KeepsFloatingNumbersOff>();
        hint.Title(what, 70).Tinted(color).At(Alignment.Top, 0, -8, 780, 100);
        hint.Text(how, 40).At(Alignment.Top, 0, -102, 780, 60);
        return hint.Rect;
    }
}
