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

    private readonly List<RectTransform> _arrows = [];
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
        arrow.AnchoredPosition = Vector2.Min(Vector2.Max(seen * size, _margin), size - _margin);
        arrow.LocalRotation = Pointing(seen * size - size / 2f);
        return true;
    }
}
