namespace Valkor;

/// <summary>Gives a dormant rig the ragdoll and hit boxes of another, bone for bone by name.</summary>
/// <param name="source">The root of the finished ragdoll.</param>
/// <param name="rig">The root of the rig, which has a bone for each of the source's limbs.</param>
/// <param name="isHostage">Chooses the limbs' layer.</param>
public sealed class RagdollCloner(Transform source, Transform rig, bool isHostage)
{
    private readonly List<(RigidBody Original, SceneObject Bone)> _limbs = [];

    /// <summary>Finds the bones, and gives each its tag, its layer and copies of its limb's components.</summary>
    public void SetUp()
    {
        foreach (var original in source.GetAllInChildren<RigidBody>())
        {
            var bone = rig.Named(original.Name).Object;
            (bone.Tag, bone.Layer) = (Tags.Blood, isHostage ? Layers.Hostage : Layers.Enemy);
            _limbs.Add((original, bone));
            foreach (var part in original.Object.Components
                .Where(part => part is RigidBody or Collider or Joint or DamageReceiver))
            {
                ComponentCopier.Copy(part, bone, source);
            }
        }
    }

    /// <summary>Poses the bones like the source's, and joins them to each other as the source's are.</summary>
    public void Match()
    {
        foreach (var (original, bone) in _limbs)
        {
            bone.Transform.SetLocalPose(original.Transform.LocalPosition, original.Transform.LocalRotation);
            bone.Require<RigidBody>().IsKinematic = true;
            bone.Get<Joint>()?.ConnectedBody = Counterpart(original.Get<Joint>()?.ConnectedBody);
            bone.Get<DamageReceiver>()?.m_PropagateForce = Counterpart(original.Get<DamageReceiver>()?.m_PropagateForce);
            bone.Get<DamageReceiver>()?.m_PropagateTorqueOnJoint =
                Counterpart(original.Get<DamageReceiver>()?.m_PropagateTorqueOnJoint);
        }
    }

    private T? Counterpart<T>(T? original)
        where T : Component => original == null ? null : rig.Named(original.Name).Get<T>();
}
