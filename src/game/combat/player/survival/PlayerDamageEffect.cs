/*
 * Listens to PlayerHealth and turns each hit into two separate effects. Blood goes into the static
 * amounts of BleedBehavior, which draws and fades them, while the red overlay is a tween sequence
 * held here, with one image for the type of damage. ShowHit starts that sequence, and Hide or the
 * end of the fire mode cuts it short.
 */
namespace Valkor;

/// <summary>What a hit on the player looks and sounds like: a red overlay, blood, a shake and a sound.</summary>
public sealed class PlayerDamageEffect : Component
{
    private const float FadeIn = 0.1f;
    private const float FadeOut = 1f;

    public CanvasGroup m_CanvasGroup = null!;
    public DamageEffect m_DamageEffect = [];
    public float m_CriticalHealthPercentage = 0.4f;
    public float m_CriticalBloodAmount = 0.4f; // Stays on screen while the health is critical.
    public Vector2 m_DamageMinMax; // The least and the most blood that one hit adds.
    public string m_HitSFX = "";
    public float m_ShakeAmplitude;
    public float m_ShakeRoughness;
    public float m_ShakeFadeOut;
    public Vector3 m_ShakeRotation;
    public Vector3 m_ShakeRotationInCover;
    public Vector3 m_ShakePosition;

    private PlayerHealth _playerHealth = null!;
    private PlayerCoverBehaviour _playerCover = null!;
    private Sequence? _sequence;
    /// <summary>
    /// False during the short fade-in, when another hit must not restart the overlay, and true once
    /// the fade-out begins.
    /// </summary>
    private bool _canKillSequence;

    protected override void WhenCreated()
    {
        _playerHealth = Player.Instance.PlayerHealth;
        _playerCover = Player.Instance.Require<PlayerCoverBehaviour>();
    }

    protected override void FirstFrame()
    {
        _playerHealth.OnDamageReceived += ShowHit;
        Player.Instance.AssetCharacter.OnFireModeStarted += FadeInCover;
        // The amount is static and outlives this component, so blood left from before is cleared
        // here.
        BleedBehavior.BloodAmount = 0f;
    }

    protected override void EachFrame() =>
        BleedBehavior.minBloodAmount = _playerHealth.Health.HealthPercentage < m_CriticalHealthPercentage
            ? m_CriticalBloodAmount
            : 0f;

    protected override void WhenDestroyed()
    {
        _playerHealth.OnDamageReceived -= ShowHit;
        _sequence?.Kill();
    }

    /// <summary>Takes the red overlay away at once.</summary>
    public void Hide()
    {
        _sequence?.Kill();
        m_CanvasGroup.KillTweens();
        m_CanvasGroup.Alpha = 0f;
        foreach (var image in m_DamageEffect.Values)
        {
            image.FillAmount = 0f;
        }
    }

    private void ShowHit(int amount, Health.DamageType type, Vector3 source)
    {
        // PlayerHealth lowers the health before it raises the event, so the hit is weighed against
        // what remains: 20 damage that leaves 80 gives 0.25, before the clamp. With nothing left,
        // the division is skipped and the hit adds the most.
        var left = _playerHealth.Health.CurrentHealth;
        BleedBehavior.BloodAmount += left > 0
            ? Maths.Clamp((float)amount / left, m_DamageMinMax.X, m_DamageMinMax.Y)
            : m_DamageMinMax.Y;
        if (KillCamController.IsShowing)
        {
            AudioManager.Play(m_HitSFX);
            return;
        }

        // A hit during the fade-in stops here: its blood is already added, but it gets no shake or
        // sound of its own.
        if (_sequence is { IsActive: true } && !_canKillSequence)
        {
            return;
        }

        // Completing the old sequence empties its image, which matters when the new hit has
        // another type and so fills another image.
        _sequence?.Complete();
        m_CanvasGroup.KillTweens();
        var image = m_DamageEffect[type];
        _canKillSequence = false;
        _sequence = Tweens.Sequence()
            .Append(m_CanvasGroup.TweenAlpha(1f, FadeIn))
            .Join(image.TweenFill(1f, FadeIn))
            .AppendCallback(() => _canKillSequence = true)
            .Append(m_CanvasGroup.TweenAlpha(0f, FadeOut))
            .OnComplete(() => image.FillAmount = 0f);
        var rotation = _playerCover.IsInCover ? m_ShakeRotationInCover : m_ShakeRotation;
        CameraShakeController.Shake(m_ShakeAmplitude, m_ShakeRoughness, m_ShakeFadeOut, rotation, m_ShakePosition);
        AudioManager.Play(m_HitSFX);
    }

    private void FadeInCover(bool isFiring)
    {
        if (!isFiring)
        {
            _sequence?.Kill();
            m_CanvasGroup.TweenAlpha(0f, 2f).Eased(Ease.OutSine).Delayed(0.5f);
        }
    }

    /// <summary>The overlay for each kind of damage.</summary>
    public sealed class DamageEffect : SerializedDictionary<Health.DamageType, Image>;
}
