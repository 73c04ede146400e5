namespace Valkor;

/// <summary>Spins the dead boss to the ground, breaks it apart and kills what is left of its room.</summary>
public sealed class BossHelicopterDestroyHandler : Component
{
    private const float TurnDuration = 0.2f;
    private const float FallDuration = 2f;
    private const float GroundReach = 100f;

    /// <summary>Metres to either side of the ground's pivot within which the wreck lands.</summary>
    private const float CrashScatter = 4f;

    public List<EnemyHelicopterGunController> m_EnemyHelicopterGunController = [];
    public SceneObject m_ActualMesh = null!;
    public SceneObject m_BrokenMesh = null!;
    public float m_ExplosionForce;
    public float m_ExplosionRadius;
    public List<RigidBody> m_Rigidbodies = []; // The pieces of the broken mesh.
    public string m_ExplosionSFX = "";

    protected override void FirstFrame() => this.Require<Characters.Character>().OnDead += OnDead;

    private static void KillRemainingEnemies() => Room.CurrentRoom.OrNull()?.KillAllEnemies();

    private void OnDead(Characters.Character body)
    {
        this.Require<HelicopterHovering>().StopHoveringPermanently();
        this.Require<HelicopterEnemySpawner>().ForceStopSpawning();
        m_EnemyHelicopterGunController.ForEach(guns => guns.CeaseFire());
        var spin = Transform.TweenLocalRotation(new Vector3(0f, 360f, 0f), TurnDuration, Turn.AboutOwnAxes)
            .Looped(Tween.Forever, LoopKind.Incremental).Eased(Ease.Linear);

        if (!Physics.Raycast(Transform.Position, Vector3.Down, out var ground, GroundReach, LayerMask.Of(Layers.Default)))
        {
            // Nothing to crash on, but enemies still waiting for their rope would block the room for ever.
            Tweens.After(FallDuration, KillRemainingEnemies).LinkedTo(this);
            return;
        }

        var scatter =
            new Vector3(Rng.Shared.Range(-CrashScatter, CrashScatter), 0.5f, Rng.Shared.Range(-CrashScatter, CrashScatter));
        Transform.TweenPosition(ground.Transform.Position + scatter, FallDuration).Eased(Ease.Linear).OnComplete(() =>
        {
            spin.Kill();
            Crash();
        });
    }

    private void Crash()
    {
        m_ActualMesh.SetActive(false);
        m_BrokenMesh.SetActive(true);
        AudioManager.Play(m_ExplosionSFX);
        m_Rigidbodies.ForEach(piece => piece.AddExplosionForce(m_ExplosionForce, Transform.Position, m_ExplosionRadius));
        KillRemainingEnemies();
    }
}
