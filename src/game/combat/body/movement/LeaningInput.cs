namespace Vesko.Gunframe;

/// <summary>Tells the body's animator, and through it the leaning motions, which way the player leans.</summary>
public sealed class LeaningInput : Component
{
    public Animator characterAnimator = null!;
    public float m_LeanClamp;

    private float _leaningInput;

    /// <summary>Negative is to the left.</summary>
    public void SetLeanValue(float value) => _leaningInput = value;

    protected override void EachFrame()
    {
        characterAnimator.SetFloat(AHashes.LeaningInput, Maths.Clamp(_leaningInput, -m_LeanClamp, m_LeanClamp));
        characterAnimator.SetBool(AHashes.Leaning, _leaningInput != 0f);
    }
}
