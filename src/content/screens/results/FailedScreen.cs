/*
 * Builds the screen for a lost mission: a dark red backdrop, a banner, the progress strip and
 * three buttons. Build hands the parts to a LevelFailedUI, and Breathing gives the two advert
 * buttons a slow pulse that Retry goes without.
 */
namespace Valkor.Content;

/// <summary>The screen after a lost mission.</summary>
public static class FailedScreen
{
    public static LevelFailedUI Build() => Kit.Screen("Mission failed", SortOrder.Screen, frame =>
    {
        var body = frame.Body;
        body.Backdrop(0.9f);
        body.Plate(Shapes.Vignette, Theme.Danger.WithAlpha(0.35f)).With(new ScreenCover());
        // The banner starts without a text; its title goes to LevelFailedUI along with the key for
        // the wording.
        var banner = body.Ribbon(default, Theme.Danger, out var title).At(Alignment.Centre, 0, 400, 1040, 190);
        banner.Icon("skull").At(Alignment.Top, 0, 230, 220, 220);
        // The buttons are 170 high, so the gap is 40 between the two advert buttons and 80 before
        // Retry.
        return new LevelFailedUI
        {
            m_FailedBanner = banner.Rect,
            m_MissionNumberText = title,
            m_MissionFailedLocal = "result.failed",
            m_LevelProgressionMap = ResultViews.ProgressStrip(body, 150, 150),
            m_ReviveButton = Breathing(body.AdvertButton("Revive", "result.revive").At(Alignment.Centre, 0, -160, 660, 170)),
            m_SkipButton = Breathing(body.AdvertButton("Skip mission", "result.skip").At(Alignment.Centre, 0, -370, 660, 170)),
            m_RetryButton = body.Button("Retry", Theme.Select, "result.retry", out _, "retry")
                .At(Alignment.Centre, 0, -620, 660, 170)
                .GrownByCode()
                .Object.Add(new ButtonPlus()),
        };
    });

    /// <summary>
    /// The pulse swells to 1.04 of the size and back. It ignores the time scale, so it goes on
    /// while the game's time stands still.
    /// </summary>
    private static ButtonPlus Breathing(ButtonPlus button) => button.GrownByCode().With(new BreathingEffect
    {
        m_BrithAmount = 1.04f,
        m_BrithDuration = 0.7f,
        m_BreathEase = Ease.InOutSine,
        m_BreathLoopType = LoopKind.BackAndForth,
        m_IgnoreTimeScale = true,
    });
}
