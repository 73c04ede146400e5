namespace Valkor.Content;

/// <summary>The signs that float over people and things. Each goes under a parent, at a height in metres.</summary>
public static class Markers
{
    /// <summary>Metres to a unit of a marker's canvas.</summary>
    private const float Scale = 0.005f;

    /// <summary>
    /// A bar makes way for the HUD and for the other signs, as the signs do; and it is brought in whole while any of it is on
    /// the screen.
    /// </summary>
    public static HealthBarUI HealthBar(SceneObject parent, float height, bool hostile = true)
    {
        var bar = Panel("Health bar", parent, height, frame => frame.Body.HealthBar(hostile ? Theme.Danger : Theme.Confirm, 190, 28));
        var kept = bar.m_HealthBarBgRect.GetInChildren<KeepsFloatingNumbersOff>(includeInactive: true)!;
        MakesWay(kept, bar.m_HealthBarBgRect);
        bar.Object.Add(new WholeWhileInSight { Kept = kept });
        return bar;
    }

    public static FarawayEnemyIndicator Faraway(SceneObject parent, float height) =>
        Panel("Enemy marker", parent, height, frame =>
        {
            var icon = frame.Body.Picture(Icons.Get("marker")).Rect.Pin(Alignment.Centre, Vector2.Zero, new Vector2(60));
            icon.Pivot = new Vector2(0.5f, 0);
            return new FarawayEnemyIndicator { m_IconRectTrans = icon, m_ScaleRange = new Vector2(0.3f, 4) };
        });

    public static TimerUI Timer(SceneObject parent, float height) => Panel("Hostage timer", parent, height, frame =>
    {
        frame.Body.Plate(Shapes.Circle, Theme.Ink.WithAlpha(0.7f)).Sized(190, 190);
        frame.Body.Icon("hostage", 120);
        return new TimerUI { m_FillImage = frame.Body.Gauge(Theme.Danger, 200, 0.12f) };
    });

    /// <summary>
    /// A notice is brought in whole where it would reach past an edge of the screen, or shrunk to the screen's width where it
    /// is wider, as it may be in a zoomed view; and it makes way for the HUD, at the size that it pops up to, by no more than
    /// twice its height: where the nearest room is farther, it waits off the screen until there is room nearer, rather than
    /// travel across the view.
    /// </summary>
    public static NotificationUI Notice(SceneObject parent, float height, LocalisedString text, float width = 680)
    {
        KeepsFloatingNumbersOff kept = null!;
        var notice = Panel("Notice", parent, height, frame =>
        {
            var bubble = frame.Body.Sticker(default, Theme.Danger, out var words).Sized(width, 130);
            words.FontSize = 76;
            kept = bubble.Object.Add<KeepsFloatingNumbersOff>();
            return new NotificationUI
            {
                m_BackGround = bubble.Transform,
                m_Text = words,
                m_CanvasGroup = bubble.Object.Add(new CanvasGroup()),
                m_NotificationText = text,
                m_PopUpDelay = 0.3f,
                m_NotificationPopUpDuration = 0.35f,
                m_PopUpOffset = 70,
                m_NotificationShowDuration = 2,
                m_NotificationFadeOutDuration = 0.4f,
            };
        });
        (kept.Moves, kept.PeakScale, kept.ShrinksToFit, kept.Reach) = (notice.Rect, 1, true, 2);
        return notice;
    }

    public static AlertIndicatorUI Alert(SceneObject parent, float height)
    {
        var canvas = Sign("Alert mark", parent, height);
        var mark = canvas.Icon("alert", 125).Tinted(Theme.Reward).Object.Add(new CanvasGroup { Alpha = 0 });
        MakesWay(mark.Object.Add<KeepsFloatingNumbersOff>(), canvas.Transform);
        return canvas.Object.Add(new AlertIndicatorUI
        {
            m_AlertIndicator = mark,
            m_AlertIndicationDuration = 0.9f,
            m_AlertIndicatorAnimationDuration = 0.25f,
        });
    }

    public static ExplosiveIndicatorUI Explosive(SceneObject parent, float height) =>
        Bobbing(new ExplosiveIndicatorUI(), parent, height);

    public static KamikazeExplosiveUI Kamikaze(SceneObject parent, float height, Characters.Character character) =>
        Bobbing(new KamikazeExplosiveUI { m_Character = character, m_Duration = 0.3f }, parent, height);

    private static T Bobbing<T>(T marker, SceneObject parent, float height)
        where T : ExplosiveIndicatorUI
    {
        var canvas = Sign("Explosive marker", parent, height);
        marker.m_IndicatorRect = canvas.Icon("warning", 120).Rect;
        MakesWay(marker.m_IndicatorRect.Object.Add<KeepsFloatingNumbersOff>(), canvas.Transform);
        marker.m_ToPosition = new Vector2(0, 36);
        return canvas.Object.Add(marker);
    }

    /// <summary>
    /// A sign over a person or a thing is raised or lowered clear of the HUD and of the signs placed before it, by no more
    /// than twice its height, so that it stays by what it marks; it leaves the screen with what it marks.
    /// </summary>
    private static void MakesWay(KeepsFloatingNumbersOff kept, Transform moves) =>
        (kept.Moves, kept.BringsIn, kept.Reach, kept.KeepsOffWords) = (moves, false, 2, false);

    private static Canvas Sign(string name, SceneObject parent, float height)
    {
        var root = Kit.Item(name, 0, 0);
        return Float(root, root.Box("Canvas").Object.Add(new Canvas()), parent, height);
    }

    private static T Panel<T>(string name, SceneObject parent, float height, Func<PanelFrame, T> build)
        where T : UIPanel
    {
        var panel = Kit.Screen(name, SortOrder.Hud, build);
        Float(panel.Rect, panel.m_Canvas, parent, height);
        return panel;
    }

    /// <summary>The scale goes on the canvas, which leaves the root's own free to be punched.</summary>
    private static Canvas Float(RectTransform root, Canvas canvas, SceneObject parent, float height)
    {
        canvas.Mode = CanvasMode.World;
        canvas.Sized(400, 400).Transform.LocalScale = new Vector3(Scale);
        canvas.Object.Add(new Art.ShrinksUpClose { ViewHeight = 7, FullScale = Scale });
        parent.Adopt(root.Sized(0, 0).With(new BillboardFacing()).Object).SetLayerRecursively(Layers.Marker);
        root.LocalPosition = height * Vector3.Up;
        return canvas;
    }
}
