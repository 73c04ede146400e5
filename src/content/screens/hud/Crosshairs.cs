namespace Valkor.Content;

/// <summary>The crosshair in all its styles. A style's rectangle grows with the bloom, and its lines sit on the edges.</summary>
internal static class Crosshairs
{
    private static readonly Vector2 Line = new(12, 38);

    public static void AddTo(Component parent)
    {
        var root = parent.Box("Crosshair").With(new Canvas()).With(new CrosshairCanvasTester());
        root.Object.Add(new Crosshair
        {
            m_AllStyles = [.. Enum.GetValues<CrosshairType>().Select(type => Style(root, type))],
            crosshairCanvasGroup = root.Object.Add(new CanvasGroup { BlocksRays = false }),
            m_ScaleOnShoot = true,
            m_SpreadDelta = 14,
            m_Decelaration = 160,
            m_Sustain = 0.12f,
        });
        root.Object.Add(new CrosshairColorDecider
        {
            m_EnemyColor = Theme.Reward, // Enemies wear red, which would hide a red mark.
            m_HostageColor = Theme.Confirm,
            m_DefaultColor = Color.White,
        });
    }

    private static SceneObject Style(Component parent, CrosshairType type)
    {
        var style = parent.Box(type.ToString()).Sized(50, 50).Hidden();
        var lines = style.Box("Lines").Object.Add(new CanvasGroup());
        float[] angles = type switch
        {
            CrosshairType.DefaultFourSided => [0, 90, 180, 270],
            CrosshairType.HorizontalOnly => [90, 270],
            CrosshairType.XShape => [45, 135, 225, 315],
            CrosshairType.TShape => [90, 180, 270],
            _ => [],
        };
        List<Image> images = [.. angles.Select(angle => Spoke(lines, angle, Line).With(new CrosshairThicknessTester()))];
        if (type == CrosshairType.Circular)
        {
            lines.Plate(Shapes.Ring(0.085f), Theme.Ink.WithAlpha(0.7f)).Inset(-18).Object.Add<KeepsFloatingNumbersOff>();
            images.Add(lines.Plate(Shapes.Ring(0.05f)).Inset(-16));
        }

        var dot = lines.Plate(Icons.Get("sight-dot")).Sized(16, 16).Called("Dot");
        var hit = style.Box("Hit mark").Sized(76, 76).Object.Add(new CanvasGroup { Alpha = 0 });
        for (var angle = 45; angle < 360; angle += 90)
        {
            Spoke(hit, angle, new Vector2(14, 34));
        }

        var kill = style.Box("Kill mark").Sized(0, 0).Object.Add(new CanvasGroup { Alpha = 0 });
        var skull = kill.Icon("skull", 70);
        skull.Object.Add<KeepsFloatingNumbersOff>();
        style.Object.Add(new CrosshairImageHolder
        {
            m_CanvasGroup = lines,
            Images = images,
            DotImage = dot,
            m_CenterDot = dot.Object,
            m_BodyShotCanvas = hit,
            m_BodyShotScale = 1.3f,
            m_MarkerAlpha = 1,
            m_HitDuration = 0.35f,
            m_KillShotCanvas = kill,
            m_KillShotAlpha = 0.95f,
            m_TargetIcon = skull,
        });
        return style.Object;
    }

    /// <summary>
    /// A line that points outwards from the parent's edge, some degrees anticlockwise from the top. Floating numbers keep off
    /// it, so that the sights never cross out the damage that they have just dealt.
    /// </summary>
    private static Image Spoke(Component parent, float angle, Vector2 size)
    {
        var arm = parent.Box("Arm");
        arm.LocalRotation = Quaternion.Euler(0, 0, angle);
        var line = arm.Plate(Icons.Get("sight-line")).At(Alignment.Top, 0, size.Y - 8, size.X, size.Y);
        line.Object.Add<KeepsFloatingNumbersOff>();
        return line;
    }
}
