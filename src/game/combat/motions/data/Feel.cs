namespace Vesko.Gunframe;

/// <summary>How something moves in each of the body's states.</summary>
public sealed class Feel : DataAsset
{
    public FeelState standing = new();
    public FeelState crouching = new();
    public FeelState aiming = new();
    public FeelState running = new();

    public FeelState GetState(Animator animator) => animator switch
    {
        _ when animator.GetBool(AHashes.Running) => running,
        _ when animator.GetBool(AHashes.Aim) => aiming,
        _ when animator.GetBool(AHashes.Crouching) => crouching,
        _ => standing,
    };
}

/// <summary>The offset, the sway and the curves of one state.</summary>
public sealed record FeelState
{
    public FeelStateOffset offset = new();
    public SwayData? swayData;
    public ACurves? jumpingCurves;
    public ACurves? fallingCurves;
    public ACurves? landingCurves;
}

/// <summary>What a state adds to the gun's place, and how quickly the gun gets there.</summary>
public sealed record FeelStateOffset
{
    public Vector3 offsetLocation;
    public SpringSettings springSettingsLocation = SpringSettings.Default();
    public Vector3 offsetRotation;
    public SpringSettings springSettingsRotation = SpringSettings.Default();
}
