namespace Valkor;

/// <summary>The bar over a hurt character, with a trailing fill that catches up after each change.</summary>
public sealed class HealthBarUI : UIPanel
{
    public RectTransform m_HealthBarBgRect = null!; // Its width is the full bar.
    public Image m_HealthBarFillImage = null!;
    public Image m_HealthBarFillImageBg = null!; // The trailing fill.
    public float m_HealthBarUpdateDuration;
    public Ease m_HealthBarEase = Ease.OutQuad;
    public bool m_UseProgressCurve;
    public Curve m_ProgressCurve = Curve.Empty; // From the fraction of health to the fraction shown.
    public bool m_TrackHeadYPos = true;

    /// <summary>The most that a restore swells the bar to, as a share of its own size.</summary>
    private const float RestorePunch = 1.2f;

    private Health _health = null!;
    private Vector2 _barSize;
    private Transform? _head;
    private float _headOffset;
    private Tween? _punch;

    private float HeadHeight => Transform.Parent!.InverseTransformPoint(_head!.Position).Y;

    public void AnimateBar(float amount)
    {
        _barSize.X = m_HealthBarBgRect.Size.X * amount;
        Resize(m_HealthBarFillImage, m_HealthBarUpdateDuration)
            .OnComplete(() => Resize(m_HealthBarFillImageBg, m_HealthBarUpdateDuration / 2f));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _health = this.RequireInParents<Health>();
        _health.OnRestoreHealth += OnRestored;
        _head = m_TrackHeadYPos ? Transform.Parent?.GetInChildren<HeadshotIndicator>()?.Transform : null;
        if (_head != null)
        {
            _headOffset = Transform.LocalPosition.Y - HeadHeight;
        }
    }

    protected override void FirstFrame()
    {
        Hide();
        _health.OnDamage += OnDamage;
        _health.OnHealthReset += Hide;
        _barSize = m_HealthBarBgRect.Size;
    }

    protected override void EachFrame()
    {
        if (_head != null)
        {
            Transform.LocalPosition = Transform.LocalPosition with { Y = HeadHeight + _headOffset };
        }
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        Transform.KillTweens();
    }

    private Tween Resize(Image fill, float duration) =>
        fill.RectTransform.TweenSizeDelta(_barSize, duration).Eased(m_HealthBarEase);

    private void OnDamage(int damageDealt, int currentHealth)
    {
        if (currentHealth <= 0)
        {
            Hide();
        }
        else
        {
            Show();
        }

        var fraction = (float)currentHealth / _health.MaxHealth;
        AnimateBar(m_UseProgressCurve ? m_ProgressCurve.Evaluate(fraction) : fraction);
    }

    private void OnRestored()
    {
        Show();
        AnimateBar(_health.HealthPercentage);

        // A punch reads its start as it begins, so one still swelling from the last restore is ended first; otherwise the
        // bar would settle at the size it had swollen to. It swells by a fifth, not to twice and more its size, which would
        // take it under the buttons beside it.
        if (_punch is { IsActive: true })
        {
            _punch.Complete();
        }

        _punch = Transform.PunchScale(Transform.LocalScale * (RestorePunch - 1), 0.2f);
    }
}
