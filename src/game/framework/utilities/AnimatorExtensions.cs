/*
 * Passes a boxed value to the animator's setter for the kind that the caller names. The value must
 * be boxed as exactly that type, because a cast from object unboxes and does not convert.
 */
namespace Pelkit.Utilities;

/// <summary>The kinds of an animator's parameters.</summary>
public enum AnimatorParamType
{
    Int,
    Float,
    Bool,
    Trigger,
}

/// <summary>Sets an animator parameter whose kind is only known at run time.</summary>
public static class AnimatorExtensions
{
    public static void SetParameter(this Animator animator, AnimatorId parameterHash, object? value, AnimatorParamType valueType)
    {
        switch (valueType)
        {
            case AnimatorParamType.Int:
                animator.SetInt(parameterHash, (int)value!);
                break;
            case AnimatorParamType.Float:
                // A boxed int 1 throws an InvalidCastException here; it has to arrive as 1f.
                animator.SetFloat(parameterHash, (float)value!);
                break;
            case AnimatorParamType.Bool:
                animator.SetBool(parameterHash, (bool)value!);
                break;
            case AnimatorParamType.Trigger:
                // A trigger carries no value, so null will do.
                animator.SetTrigger(parameterHash);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(valueType));
        }
    }
}
