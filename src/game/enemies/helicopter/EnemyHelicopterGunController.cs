namespace Valkor;

/// <summary>Aims and fires one group of a helicopter's barrels: in repeated blasts, or in one staggered salvo.</summary>
public sealed class EnemyHelicopterGunController : Component
{
    private const float CrouchedAimHeight = 1f;
    private const float StandingAimHeight = 1.5f;

    public List<GunWeapon> m_GunWeapons = [];
    public Transform m_Target = null!;
    public float m_ProjectileOffset; // Scatter of the aim point on each axis.
    public bool m_BlastFire;
    public bool m_FireWithDelay;
    public int m_FireCount; // Times that a salvo goes through all barrels.
    public Timer m_FireDelay = new(); // Between blasts; the step by which a salvo's gaps grow.
    public bool m_CanAim;
    public bool m_CanAimAllAxis;
    public bool m_CanAimOnlyXAgis;
    public float m_Height; // The aiming height of the sweep along x.
    public List<Transform> m_SpawnPosition = []; // The muzzles that turn.
    public HelicopterHovering m_HelicopterHovering = null!;
    public HelicopterMovement m_HelicopterMovement = null!;
    public Transform m_Helicopter = null!;
    public string m_ExplosionSfx = "";

    private bool _firing;
    private bool _firstFire = true;

    public void Init() => (_firing, _firstFire) = (false, true);

    public void StartFire() => _firing = _firstFire = true;

    public void StopFire() => _firing = false;

    /// <summary>Also drops the shots that are already queued.</summary>
    public void CeaseFire()
    {
        StopFire();
        this.KillTweens();
        m_GunWeapons.ForEach(gun => gun.ForceStopBurstFire());
    }

    protected override void WhenCreated() => m_FireDelay.Reset();

    protected override void EachFrame()
    {
        if (m_CanAim && (m_CanAimAllAxis || m_CanAimOnlyXAgis))
        {
            var aimPoint = m_CanAimOnlyXAgis ? SweepPoint() : PlayerPoint();
            foreach (var muzzle in m_SpawnPosition)
            {
                muzzle.LookAt(HitPosWithOffset(aimPoint));
            }
        }

        if (_firing && m_BlastFire)
        {
            Blast();
        }
        else if (_firing && m_FireWithDelay)
        {
            _firing = false;
            FireSalvo();
        }
    }

    private Vector3 PlayerPoint() =>
        m_Target.Position + Vector3.Up * (Player.Instance.AssetCharacter.IsCrouching() ? CrouchedAimHeight : StandingAimHeight);

    /// <summary>Walks along the world's x axis, closing in as the helicopter nears its first edge.</summary>
    private Vector3 SweepPoint()
    {
        var point = m_HelicopterHovering.CurrentHoveringPoint;
        var edge = point.EdgeOffsets[0];
        var left =
            Vector3.Distance(m_Helicopter.Position, point.Transform.Position + edge with { Y = m_HelicopterMovement.Height });
        return new Vector3(m_Target.Position.X + edge.X + left, m_Height, m_Target.Position.Z);
    }

    private Vector3 HitPosWithOffset(Vector3 point) => point + new Vector3(Scatter(), Scatter(), Scatter());

    private float Scatter() => Rng.Shared.Range(-m_ProjectileOffset, m_ProjectileOffset);

    private void Blast()
    {
        if (!m_FireDelay.Wait() || _firstFire)
        {
            _firstFire = false;
            m_GunWeapons.ForEach(Fire);
            m_FireDelay.Reset();
        }
    }

    /// <summary>Each gap is one fire delay longer than the last: shots come at 0, 1, 3, 6 and 10 delays.</summary>
    private void FireSalvo()
    {
        var salvo = Tweens.Sequence().Targeting(this);
        for (var shot = 0; shot < m_FireCount * m_GunWeapons.Count; shot++)
        {
            var gun = m_GunWeapons[shot % m_GunWeapons.Count];
            salvo.Append(Tweens.After(shot * m_FireDelay.m_Delay, () => Fire(gun)));
        }
    }

    private void Fire(GunWeapon gun)
    {
        AudioManager.Play(m_ExplosionSfx);
        gun.StartFiring(m_Target);
    }
}
