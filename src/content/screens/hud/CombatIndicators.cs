namespace Valkor.Content;

/// <summary>The marks on the screen that tell where danger is, and how the fight goes.</summary>
internal static class CombatIndicators
{
    /// <summary>Boxes along the damage arc's crescent, in its picture's units from the top left.</summary>
    private static readonly (float X, float Top, float Width, float Height)[] Crescent =
        [(4, 60, 60, 44), (62, 40, 64, 48), (128, 4, 44, 36), (122, 38, 56, 40), (174, 40, 64, 48), (236, 60, 60, 44)];

    public static EnemyIndicatorUI EdgeArrows()
    {
        var canvas = Kit.Canvas("Enemy arrows", SortOrder.Controls - 1);
        canvas.FillsWindow = true;
        var arrow = Kit.Item("Enemy arrow", 84, 84);
        arrow.AnchorMin = arrow.AnchorMax = Vector2.Zero;
        arrow.With(new IndicatorItem { m_RectTransform = arrow });
        arrow.Icon("marker", 84).Rect.LocalRotation = Quaternion.Euler(0, 0, 180);

        // Only the numbers keep off it: the bars over people that it slides clear of would lag a frame behind it.
        arrow.Object.Add(new KeepsFloatingNumbersOffTheArrow { LaysItselfOut = true, OnlyNumbers = true });
        return canvas.Object.Add(new EnemyIndicatorUI
        {
            // They make way with the fight's controls while a cutaway has the screen.
            m_IndicatorHolder = canvas.FightControls().Box("Arrows"),
            m_IndicatorPrefab = new Template(arrow.Object),
            m_IndicatorPadding = new Vector2(12, 190),
            m_EnemyList = HudData.EnemyList,
        });
    }

    /// <summary>The arcs that point at whoever hit the player, on an overlay camera of their own.</summary>
    public static DamageEffectUI DamageArcs()
    {
        var root = new SceneObject("Damage effect");
        var camera = root.Child("Damage camera").Add(new Camera { IsOverlay = true, CullingMask = LayerMask.None });
        var canvas = Kit.Canvas("Damage arcs", SortOrder.Controls - 2);
        (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, camera);

        // Under the bars over people, which they would hide when hit from straight ahead.
        canvas.IsUnderWorldSigns = true;

        var arc = Kit.Item("Damage arc", 620, 620);
        var picture = arc.Picture(Icons.Get("hit-arc")).At(Alignment.Top, 0, 0, 300, 110);

        // What keeps off it keeps off the crescent itself, along a few boxes that follow it as it turns: the one box round
        // it all, turned, would reach over the words and buttons that the crescent never comes near.
        foreach (var (x, top, width, height) in Crescent)
        {
            picture.Box("Crescent").At(Alignment.TopLeft, x, -top, width, height).Object.Add<KeepsFloatingNumbersOff>();
        }

        arc.Object.Add(new DamageDirectionItem
        {
            m_RectTransform = arc,
            m_CanvasGroup = arc.Object.Add(new CanvasGroup()),
            m_XFallOff = Curve.Linear((0, 1), (0.5f, 1.5f)),
            m_ShowDuration = 1.2f,
        });
        root.Adopt(canvas.Object).Add(new DamageDirectionIndicatorUI
        {
            m_ItemPrefab = new Template(arc.Object),
            m_PoolCount = 5,
            m_Holder = canvas.Transform,
        });
        return root.Add(new DamageEffectUI { m_Canvas = canvas, m_Camera = camera });
    }

    public static ComboKillUI Combo()
    {
        var canvas = Kit.Canvas("Combo", SortOrder.Hud);
        var shadow = canvas.Plate(Shapes.Glow, Theme.Ink).At(Alignment.Top, 0, -500, 900, 220);
        var text = shadow.Title(size: 92);
        // Laid out at the size that it pops up to, so that it stays on one side of what it keeps clear of as it grows. It
        // keeps near the top, where it is looked for: with no room there, as when a body seen up close fills the top, it
        // waits off the screen rather than leap down over the scenery and back.
        text.Object.Add(new KeepsFloatingNumbersOff { Moves = shadow.Transform, PeakScale = 1.3f, Reach = 3.5f });
        var combo = canvas.Object.Add(new ComboKillUI
        {
            m_Canvas = canvas,
            m_BackgroundImage = shadow,
            m_ComboText = text,
            m_KillLocal = "hud_kill",
            m_PopInDuration = 0.25f,
        });

        // It leaves at once when the mission is won, with the rest of the HUD, rather than lie over the result screen as
        // that comes in.
        canvas.Object.Add<MissionStartListener>().m_MissionComplete.Bind(combo.Hide);
        return combo;
    }
}
