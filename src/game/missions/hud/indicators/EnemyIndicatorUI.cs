namespace Valkor;

/// <summary>Arrows at the screen's edge that point to the listed enemies that are out of view.</summary>
public sealed class EnemyIndicatorUI : Component
{
    private const float ChestHeight = 1.2f;

    /// <summary>The part of the view below this is under the player's thumb, and counts as off screen.</summary>
    private const float LowestVisible = 0.1f;

    public RectTransform m_IndicatorHolder = null!;
    public Template m_IndicatorPrefab = null!;
    public Vector2 m_IndicatorPadding;
    public EnemyIndicatorList m_EnemyList = null!;

    /// <summary>Canvas units along the rim by which an arrow looks for room past a HUD piece.</summary>
    private const float SlideStep = 6f;

    /// <summary>Canvas units that an arrow keeps between itself and a HUD piece.</summary>
    private const float Gap = 8f;

    private readonly List<RectTransform> _arrows = [];
    private readonly List<Rect> _pieces = [];
    private Vector2 _margin;
    private bool _isSniper;

    private Camera? ViewCamera => _isSniper && PlayerParts.Body.IsFireModeStarted && !PlayerParts.Body.IsReloading()
        ? PlayerParts.Gun?.GetScopeCamera() ?? Camera.Main
        : Camera.Main;

    /// <summary>The roll that turns an arrow from straight up to a direction on the screen.</summary>
    internal static Quaternion Pointing(Vector2 direction) =>
        Quaternion.Euler(0f, 0f, direction == Vector2.Zero ? 0f : MathF.Atan2(-direction.X, direction.Y) * Maths.RadToDeg);

    protected override void WhenCreated() => m_EnemyList.Cleanup();

    protected override void FirstFrame()
    {
        _margin = ((RectTransform)m_IndicatorPrefab.Root.Transform).SizeDelta / 2f + m_IndicatorPadding;
        _isSniper = PlayerParts.Gun?.WeaponData.Class == WeaponClass.Sniper;
    }

    protected override void EachFrame()
    {
        var enemies = m_EnemyList.TargetList;
        while (_arrows.Count < enemies.Count)
        {
            _arrows.Add((RectTransform)m_IndicatorPrefab.Instantiate(m_IndicatorHolder).Transform);
        }

        var camera = ViewCamera;
        _pieces.Clear();
        ScreenPieces.CopyShown(_pieces);
        for (var i = 0; i < _arrows.Count; i++)
        {
            var isShown = i < enemies.Count && camera != null && TryPoint(_arrows[i], enemies[i], camera);
            _arrows[i].Object.SetActive(isShown);
        }
    }

    private bool TryPoint(RectTransform arrow, Transform enemy, Camera camera)
    {
        var seen = camera.WorldToViewportPoint(enemy.Position + ChestHeight * Vector3.Up).XY;
        if (seen is { X: >= 0f and <= 1f, Y: >= LowestVisible and <= 1f })
        {
            return false;
        }

        var size = m_IndicatorHolder.Size;
        var rim = Vector2.Min(Vector2.Max(seen * size, _margin), size - _margin);
        if (ClearPlaceOnRim(rim, size, arrow.SizeDelta) is not { } place)
        {
            return false;
        }

        arrow.AnchoredPosition = place;
        arrow.LocalRotation = Pointing(seen * size - size / 2f);
        return true;
    }

    /// <summary>
    /// The place on the rim nearest to the one wanted where an arrow covers no HUD piece, sliding either way along the rim and
    /// round its corners; nothing when the whole rim is taken.
    /// </summary>
    private Vector2? ClearPlaceOnRim(Vector2 wanted, Vector2 size, Vector2 arrowSize)
    {
        if (_pieces.Count == 0)
        {
            return wanted;
        }

        var screen = m_IndicatorHolder.ScreenRect;
        var pixels = size.X > 0 ? screen.Width / size.X : 1f;
        var (low, high) = (_margin, size - _margin);
        var span = Vector2.Max(high - low, Vector2.Zero);
        var perimeter = 2f * (span.X + span.Y);
        var along = AlongRim(wanted, low, high, span);
        for (var slid = 0f; slid <= perimeter / 2f; slid += SlideStep)
        {
            foreach (var sign in (ReadOnlySpan<float>)[1f, -1f])
            {
                var place = OnRim(along + (sign * slid), low, span, perimeter);
                var box = new Rect(screen.Min + ((place - (arrowSize / 2f) - new Vector2(Gap)) * pixels), (arrowSize + new Vector2(2f * Gap)) * pixels);
                if (IsClear(box))
                {
                    return place;
                }
            }
        }

        return null;
    }

    /// <summary>Whether a box covers no HUD piece; a plain loop, since it runs at every step of every slide.</summary>
    private bool IsClear(Rect box)
    {
        foreach (var piece in _pieces)
        {
            if (!piece.Intersect(box).IsEmpty)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How far round the rim a place on it lies: from the bottom left, rightwards, up, leftwards and down again.</summary>
    private static float AlongRim(Vector2 place, Vector2 low, Vector2 high, Vector2 span)
    {
        var (bottom, right, top, left) = (place.Y - low.Y, high.X - place.X, high.Y - place.Y, place.X - low.X);
        var nearest = MathF.Min(MathF.Min(bottom, right), MathF.Min(top, left));
        return nearest == bottom ? left
            : nearest == right ? span.X + bottom
            : nearest == top ? (2f * span.X) + span.Y - left
            : (2f * span.X) + (2f * span.Y) - bottom;
    }

    private static Vector2 OnRim(float along, Vector2 low, Vector2 span, float perimeter)
    {
        along = perimeter > 0 ? ((along % perimeter) + perimeter) % perimeter : 0f;
        if (along <= span.X)
        {
            return low + new Vector2(along, 0f);
        }

        along -= span.X;
        if (along <= span.Y)
        {
            return low + new Vector2(span.X, along);
        }

        along -= span.Y;
        if (along <= span.X)
        {
            return low + new Vector2(span.X - along, span.Y);
        }

        return low + new Vector2(0f, span.Y - (along - span.X));
    }
}
