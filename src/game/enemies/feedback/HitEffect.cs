/*
 * Answers a hit in two independent ways: a flinch through the animator, and a flash and swell
 * through one tween sequence. PlayHitEffect starts both; the flinch is limited in rate and can be
 * switched off, while the flash and swell start over with each hit unless the kill camera is
 * active. The renderers are gathered in the first frame, so a hit before that swells the body but
 * tints nothing.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>The flinch, flash and swell of a body that a bullet hurts.</summary>
public sealed class HitEffect : Component
{
    private const float HIT_ANIMATION_DELAY = 0.5f;
    private const int FlinchCount = 4;

    public Color m_HitColor;
    public Curve m_HitColorCurve = Curve.Empty; // Goes 0, 1, 0, like the swell's.
    public Transform m_CharacterRoot = null!; // What swells.
    public bool m_GetAllOnAwake = true;
    public float m_OverrideColorDuration;
    public Curve m_GrowEase = Curve.Empty;
    public float m_Grow; // Extra scale at the peak.
    public float m_GrowDuration;
    public float m_FlashIntensity = 0.15f;

    private float _lastShownHitAnimationAt;
    private Animator? _animator;
    private bool _isAnimationHitEffectActive = true;
    private List<MeshRenderer> _renderers = [];
    private Sequence? _sequence;

    public void SetAnimationHitEffectAsActive(bool isActive) => _isAnimationHitEffectActive = isActive;

    public void PlayHitEffect()
    {
        // With a delay of 0.5 seconds, hits at 10.0, 10.3 and 10.5 flinch at the first and the
        // last; the one between leaves the time untouched.
        if (_isAnimationHitEffectActive && Time.Now >= _lastShownHitAnimationAt + HIT_ANIMATION_DELAY)
        {
            _lastShownHitAnimationAt = Time.Now;
            _animator?.SetTrigger(AnimHashes.HitEffect);
            _animator?.SetInt(AnimHashes.HitId, Rng.Shared.Range(0, FlinchCount));
        }

        if (KillCamController.Instance is not { IsActive: true })
        {
            // Two running sequences would write the same tint and scale in turn. The new one
            // starts from the beginning of both curves, so nothing is left over from the one it
            // cuts short.
            _sequence?.Kill();
            _sequence = Tweens.Sequence()
                .Join(Tweens.Value(0f, m_FlashIntensity, m_OverrideColorDuration, SetFlash).Eased(m_HitColorCurve))
                .Join(Tweens.Value(0f, 1f, m_GrowDuration, SetSwell).Eased(m_GrowEase))
                .LinkedTo(this);
        }
    }

    protected override void WhenCreated() => _animator = this.GetInChildren<Animator>();

    protected override void FirstFrame()
    {
        if (m_GetAllOnAwake)
        {
            _renderers = this.GetAllInChildren<MeshRenderer>();
        }
    }

    // A flash from a hit just before the kill camera would last through its slow motion; the close-up draws none.
    private void SetFlash(float amount)
    {
        amount = KillCamController.IsShowing ? 0f : amount;
        foreach (var renderer in _renderers)
        {
            renderer.Properties.Set(MaterialProperty.OverrideAlbedo, amount);
            renderer.Properties.Set(MaterialProperty.OverrideColor, m_HitColor);
        }
    }

    /// <summary>
    /// The clamp holds back an ease that overshoots: with m_Grow at 0.2 the scale stays between 1
    /// and 1.2. It is set outright, not multiplied, so quick hits can't add up.
    /// </summary>
    private void SetSwell(float amount) => m_CharacterRoot.LocalScale = new Vector3(1f + m_Grow * Maths.Clamp01(amount));
}
