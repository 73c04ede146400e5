/*
 * Keeps a goal and a speed for the rig's weight and eases towards that goal in each frame. The
 * constraints get their target at mission start, and again when another rig is set.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Points a model's aim rig at the player, and eases the rig in and out.</summary>
public sealed class AimIkUpdater : Component
{
    public RigRunner m_RigBuilder = null!;
    public Rig? m_AimIk;

    private float _targetWeight;
    private float _speed;

    public void SetAimIK(Rig rig)
    {
        m_AimIk = rig;
        AimAtPlayer();
    }

    public void SetAimIkWeight(float targetWeight, float speed) => (_targetWeight, _speed) = (targetWeight, speed);

    /// <summary>
    /// The goal changes along with the weight, or the next frame would start easing back to the old
    /// one.
    /// </summary>
    public void SetAimIkForced(float targetWeight)
    {
        _targetWeight = targetWeight;
        m_AimIk?.Weight = targetWeight;
    }

    protected override void FirstFrame() => LevelController.Instance.OnMissionStarted += AimAtPlayer;

    /// <summary>
    /// At speed 10 and a 0.02 second frame, 0.2 of the remaining way is covered: 0, 0.2, 0.36
    /// towards 1.
    /// </summary>
    protected override void EachFrame() =>
        m_AimIk?.Weight = Maths.Clamp01(Maths.Lerp(m_AimIk.Weight, _targetWeight, _speed * Time.Delta));

    private void AimAtPlayer()
    {
        var target = Valkor.Player.Instance.GetAttackArea();
        m_AimIk?.GetAllInChildren<AimConstraint>().ForEach(constraint => constraint.Target = target);
        m_RigBuilder.Rebuild();
    }
}
