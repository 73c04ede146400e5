namespace Valkor;

/// <summary>How strongly one bone aims, and by which Euler degrees it ends up turned from the target.</summary>
public readonly record struct AimIkValues(float AimWeight, Vector3 AimOffset = default)
{
    public void ApplyTo(AimConstraint? constraint)
    {
        constraint?.Weight = AimWeight;
        constraint?.Offset = AimOffset;
    }
}
