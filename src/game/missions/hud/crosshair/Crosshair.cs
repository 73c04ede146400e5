namespace Vesko.Gunframe.Interface;

/// <summary>The aiming mark: shown during a fight in the gun's style, blooming with shots and marking hits and kills.</summary>
public sealed class Crosshair : Element
{
    public List<SceneObject> m_AllStyles = []; // One for each CrosshairType.
    public bool m_TurnOffHitMarkups;
    public float m_SpreadDelta = 5f; // Bloom a shot, before the gun's multiplier.
    public float m_Smoothness = 20f; // How fast the drawn size follows its target.
    public float m_Decelaration = 2f; // Bloom lost a second, before the gun's multiplier.
    public float m_Sustain = 0.5f; // Seconds for which the bloom holds after a shot.
    public bool m_ScaleOnShoot;
    public CanvasGroup crosshairCanvasGroup = null!;
    public float interpolationSpeed = 7f; // How fast it fades when aiming down the sights.
    public Vector2 minMaxScale = new(50f, 200f); // The gun's replaces it.
    public float defaultScale = 50f; // The gun's replaces it.

    private Weapon? _gun;
    private RectTransform? _styleRect;
    private float _bloom;
    private float _currentSustain;
    private float _visibility = 1f;
    private bool _isInRoom;

    /// <summary>That of the style last applied; none before the first room.</summary>
    public CrosshairImageHolder? ImageHolder { get; private set; }

    /// <summary>The layer of what the player aims at.</summary>
    internal static int? AimedLayer => AimHitSelectorController.Instance?.HitObject.OrNull()?.Layer;

    internal static bool IsAimingAtEnemy => AimedLayer is Layers.EnemyBullet or Layers.Enemy;

    protected override void OnCreate()
    {
        base.OnCreate();
        LevelController.Instance?.OnRoomStarted += OnRoomStarted;
        LevelController.Instance?.OnRoomCompleted += OnRoomCompleted;
    }

    protected override void FirstFrame()
    {
        _styleRect?.SizeDelta = new Vector2(defaultScale);
        PlayerParts.Body.OnWeaponFired += Bloom;
        foreach (var bandit in Scenes.FindAll<Bandit>())
        {
            bandit.Require<Health>().OnDamage += OnEnemyDamaged;
        }
    }

    protected override void OnWeaponChange()
    {
        if (Equipped is not Weapon gun)
        {
            return;
        }

        _gun = gun;
        defaultScale = gun.DefaultValue;
        minMaxScale = gun.MinMaxScale;
        if (_isInRoom)
        {
            ApplyStyle();
        }

        ImageHolder?.ResetMarks();
    }

    protected override void Tick()
    {
        _visibility = Maths.Lerp(_visibility, Body.IsAiming() ? 0f : 1f, interpolationSpeed * Time.Delta);
        Resize();
        crosshairCanvasGroup.Alpha = _visibility;
    }

    private void Resize()
    {
        var target = defaultScale + _bloom;
        if (_bloom == 0f && IsAimingAtEnemy && _gun is not null)
        {
            target *= _gun.TargetCrosshairScale;
        }

        target = Maths.Clamp(target, minMaxScale.X, minMaxScale.Y);
        _styleRect?.SizeDelta = new Vector2(Maths.Lerp(_styleRect.SizeDelta.X, target, m_Smoothness * Time.Delta));
        _currentSustain -= Time.Delta;
        if (_currentSustain < 0f && _gun is not null)
        {
            _bloom = MathF.Max(0f, _bloom - m_Decelaration * _gun.DecelerationMultiplier * Time.Delta);
        }
    }

    private void Bloom()
    {
        if (m_ScaleOnShoot && _gun is not null)
        {
            _bloom = Maths.Clamp(_bloom + m_SpreadDelta * _gun.SpreadMultiplier, 0f, minMaxScale.Y);
            _currentSustain = m_Sustain;
        }
    }

    private void OnRoomStarted(Room room)
    {
        _isInRoom = true;
        ApplyStyle();
    }

    private void OnRoomCompleted(Room room)
    {
        _isInRoom = false;
        HideStyles();
    }

    private void HideStyles() => m_AllStyles.ForEach(style => style.SetActive(false));

    private void ApplyStyle()
    {
        HideStyles();
        var style = m_AllStyles[(int)(_gun?.CrossHairType ?? CrosshairType.None)];
        style.SetActive(true);
        _styleRect = (RectTransform)style.Transform;
        ImageHolder = style.Get<CrosshairImageHolder>();
        ImageHolder?.m_CenterDot?.SetActive(_gun is { HasCenterDot: true });
    }

    private void OnEnemyDamaged(int damageDealt, int currentHealth)
    {
        if (m_TurnOffHitMarkups || ImageHolder is null)
        {
            return;
        }

        ImageHolder.ResetMarks();
        if (currentHealth <= 0)
        {
            ImageHolder.PlayKillShot();
        }
        else
        {
            ImageHolder.PlayBodyShot();
        }
    }
}
