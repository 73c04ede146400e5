namespace Valkor.Content.Art;

/// <summary>Notes how low a person is as a state begins, so that a fall or a stagger starts from there without a jump.</summary>
internal sealed class MeasureStance : StateBehaviour
{
    /// <summary>The parameter: 0 on the feet, 1 on a knee or lower.</summary>
    public const string Lowness = "Lowness";

    public override void WhenEntered(Animator animator, StateInfo state) => animator.SetFloat(Lowness, Maths.InverseLerp(
        Stances.Braced.Hips.Y, Stances.Kneeling.Hips.Y, animator.FindBone(Bone.Hips.ObjectName)!.LocalPosition.Y));
}
