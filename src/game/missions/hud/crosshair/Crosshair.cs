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
    private int m_StyleIndex;
    private RectTransform? mainRectTransform; // None until a style is applied.
    private bool hasCenterDot;
    private float spreadDelta; // Bloom a shot, with the gun's multiplier.
    private float deceleration; // Bloom lost a second, with the gun's multiplier.
    private float _bloom;
    private float _currentSustain;
    private float crosshairVisibility = 1f;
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
        mainRectTransform?.SizeDelta = new Vector2(defaultScale);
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
        m_StyleIndex = (int)gun.CrossHairType;
        defaultScale = gun.DefaultValue;
        minMaxScale = gun.MinMaxScale;
        hasCenterDot = gun.HasCenterDot;
        spreadDelta = m_SpreadDelta * gun.SpreadMultiplier;
        deceleration = m_Decelaration * gun.DecelerationMultiplier;
        if (_isInRoom)
        {
            ApplyStyle();
        }

        ImageHolder?.ResetMarks();
    }

    protected override void Tick()
    {
        crosshairVisibility = Maths.Lerp(crosshairVisibility, Body.IsAiming() ? 0f : 1f, interpolationSpeed * Time.Delta);
        Resize();
        crosshairCanvasGroup.Alpha = crosshairVisibility;
    }

    private void Resize()
    {
        var target = defaultScale + _bloom;
        if (_bloom == 0f && IsAimingAtEnemy && _gun is not null)
        {
            target *= _gun.TargetCrosshairScale;
        }

        target = Maths.Clamp(target, minMaxScale.X, minMaxScale.Y);
        mainRectTransform?.SizeDelta =
            new Vector2(Maths.Lerp(mainRectTransform.SizeDelta.X, target, m_Smoothness * Time.Delta));
        _currentSustain -= Time.Delta;
        if (_currentSustain < 0f)
        {
            _bloom = MathF.Max(0f, _bloom - deceleration * Time.Delta);
        }
    }

    private void Bloom()
    {
        if (m_ScaleOnShoot)
        {
            _bloom = Maths.Clamp(_bloom + spreadDelta, 0f, minMaxScale.Y);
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
        var style = m_AllStyles[m_StyleIndex];
        style.SetActive(true);
        mainRectTransform = (RectTransform)style.Transform;
        ImageHolder = style.Get<CrosshairImageHolder>();
        ImageHolder?.m_CenterDot?.SetActive(hasCenterDot);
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
