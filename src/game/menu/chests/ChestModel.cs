namespace Valkor.UI;

/// <summary>A 3D chest that fills with colour from the bottom as it comes closer to opening.</summary>
public sealed class ChestModel : Component
{
    public AdIds m_AdIds; // The advert that claims it.
    public Animator m_Animator = null!;
    public ChestConfiguration m_ChestConfiguration = null!;
    public float m_AnimationDuration; // Half the time that the fill's edge takes to settle.
    public float m_FillSmoothness = 0.2f;
    public Curve m_FillCurve = Curve.Empty; // From a fraction to the material's fill height.
    public Material m_Material = null!;

    private float _currentAmount;

    private float Smoothness
    {
        get => m_Material.Properties.GetFloat(MaterialProperty.FillSmoothness);
        set => m_Material.Properties.Set(MaterialProperty.FillSmoothness, value);
    }

    public void Initialize(float currenctAmount)
    {
        _currentAmount = currenctAmount;
        m_Material.Properties.Set(MaterialProperty.Fill, currenctAmount);
        Smoothness = m_FillSmoothness;
    }

    /// <summary>The edge softens while the fill moves, and settles after the tween that is returned.</summary>
    public Tween SetFillValue(float targetAmount, float progressionDuration)
    {
        var (resting, from, to) = (Smoothness, m_FillCurve.Evaluate(_currentAmount), m_FillCurve.Evaluate(targetAmount));
        _currentAmount = targetAmount;
        return Tweens.Value(from, to, progressionDuration, Draw).LinkedTo(this).OnComplete(Settle);

        void Draw(float fill)
        {
            m_Material.Properties.Set(MaterialProperty.Fill, fill);
            Smoothness = resting + fill - from;
        }

        void Settle() => Tweens.Value(Smoothness, resting, 2 * m_AnimationDuration, value => Smoothness = value).LinkedTo(this);
    }
}
