/*
 * Blends from the weight that the layer has at the call, read once, so a new fade carries on from
 * wherever an earlier one stopped.
 */
namespace Valkor;

/// <summary>Fades an animator's layer in or out.</summary>
public static class CustomLayerWeightTween
{
    public static Tween TweenWeight(Animator animator, int layerIndex, int targetWeight, float duration)
    {
        var from = animator.GetLayerWeight(layerIndex);
        return Tweens.Value(
            0f, 1f, duration, progress => animator.SetLayerWeight(layerIndex, Maths.Lerp(from, targetWeight, progress)))
            .LinkedTo(animator);
    }
}
