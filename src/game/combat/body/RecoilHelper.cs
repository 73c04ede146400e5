namespace Vesko.Gunframe;

/// <summary>Counts recent shots for the recoil curves, and forgets them ever faster.</summary>
public sealed class RecoilHelper : Component
{
    public float RecoilControl = 1f; // Shots to one unit of the curves' time.
    public float RecoilRecoveryRate; // Shots forgotten per second.
    public float RecoveryRateGrowthFactor;
    public float RecoveryRateMaxGrowth;

    private float _recoveryFactor;
    private float _recoveryRateGrowth;

    public float RecoilFactor { get; private set; }

    public float GetCurrentRecoilFactor() => RecoilFactor / RecoilControl;

    public void AddShot() => (RecoilFactor, _recoveryFactor, _recoveryRateGrowth) = (RecoilFactor + 1f, RecoilRecoveryRate, 0f);

    public void Reset() => RecoilFactor = _recoveryFactor = _recoveryRateGrowth = 0f;

    protected override void EachFrame()
    {
        RecoilFactor = MathF.Max(RecoilFactor - _recoveryFactor * Time.Delta, 0f);
        _recoveryFactor = RecoilRecoveryRate + _recoveryRateGrowth;
        _recoveryRateGrowth = Maths.Clamp(_recoveryRateGrowth + RecoveryRateGrowthFactor * Time.Delta, 0f, RecoveryRateMaxGrowth);
    }
}
