namespace Vesko.Gunframe;

/// <summary>A sight: what aiming through it does to the view, the spread and the gun's place.</summary>
public sealed class Scope : ScopeBehaviour
{
    public float multiplierMouseSensitivity = 0.8f;
    public float multiplierSpread = 0.1f;
    public float swayMultiplier = 1f;
    public Vector3 offsetAimingLocation; // Brings this sight before the eye.
    public Vector3 offsetAimingRotation;
    public float fieldOfViewMultiplierAim = 0.9f;
    public float fieldOfViewMultiplierAimWeapon = 0.7f;
    public int materialIndex = 3; // The lens's slot in the mesh.
    public Material? materialHidden; // The lens while nobody looks through it.
    public Transform? eyepiece; // The middle of an eyepiece that fills the view; the eye at it sees no more of the gun.

    private MeshRenderer? _lensRenderer;
    private Material? _materialDefault;
    private Camera? _scopeCamera;

    public override float GetMultiplierMouseSensitivity() => multiplierMouseSensitivity;

    public override float GetMultiplierSpread() => multiplierSpread;

    public override float GetSwayMultiplier() => swayMultiplier;

    public override Vector3 GetOffsetAimingLocation() => offsetAimingLocation;

    public override Vector3 GetOffsetAimingRotation() => offsetAimingRotation;

    public override float GetFieldOfViewMultiplierAim() => fieldOfViewMultiplierAim;

    public override float GetFieldOfViewMultiplierAimWeapon() => fieldOfViewMultiplierAimWeapon;

    public override float GetWeaponScopeFOV() => _scopeCamera?.FieldOfView ?? 0f;

    public override Camera? GetScopeCamera() => _scopeCamera;

    public override void OnAim() => SetLens(_materialDefault);

    public override void OnAimStop() => SetLens(materialHidden);

    /// <summary>Whether the lens shows the world behind it, or its coating, as it does while nobody aims through it.</summary>
    public void ShowLensClear(bool clear) => SetLens(clear ? _materialDefault : materialHidden);

    public bool IsLensClear => _lensRenderer is not null && _lensRenderer.Materials[materialIndex] == _materialDefault;

    protected override void WhenCreated()
    {
        _scopeCamera = this.GetInChildren<Camera>();
        if (this.GetInChildren<MeshRenderer>() is { } renderer && materialIndex >= 0 && materialIndex < renderer.Materials.Length)
        {
            _lensRenderer = renderer;
            _materialDefault = renderer.Materials[materialIndex];
        }
    }

    protected override void FirstFrame() => OnAimStop();

    private void SetLens(Material? material) => _lensRenderer?.Materials[materialIndex] = material;
}
