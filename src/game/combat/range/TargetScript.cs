namespace Vesko.Gunframe;

/// <summary>A target of the shooting range, which one bullet brings down.</summary>
public sealed class TargetScript : Component
{
    public AudioClip? downSound;
    public AudioSource audioSource = null!;
    public SceneObject m_IndicatorUI = null!;

    private bool _isUp;
    private bool _isDown;

    public event Action? IsHit;

    [Transient]
    public TutorialLevel? TutorialLevel { get; set; }

    /// <summary>Set by the bullet. Only a target that is up takes notice, and only once.</summary>
    [Transient]
    public bool isHit
    {
        get;
        set
        {
            if (_isUp && !field)
            {
                ObjectiveManager.Instance?.AccuracyObjective?.IncreaseBulletHitCount();
                Down();
                field = value;
                IsHit?.Invoke();
            }
        }
    }

    public void Up() => _isUp = true;

    protected override void WhenCollisionBegan(Collision collision)
    {
        if (collision.Object.Layer == Layers.PlayerBullet)
        {
            Down();
        }
    }

    /// <summary>One bullet gets here twice: by its layer, and by setting <see cref="isHit"/>.</summary>
    private void Down()
    {
        if (_isDown)
        {
            return;
        }

        _isDown = true;
        this.Require<Collider>().Enabled = false;
        this.Get<ATMTargetDownEffect>()?.DoEffect();
        m_IndicatorUI.SetActive(false);
        if (AudioManager.SfxEnabled)
        {
            audioSource.PlayOnce(downSound);
        }

        TutorialLevel?.TargetDown();
    }
}
