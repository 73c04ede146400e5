/*
 * Carries a virtual camera's pose and lens from VirtualCamera.Shoot to CameraBrain, which folds
 * the shown cameras' shots into one, oldest first, through Toward.
 */
namespace Valkor.Engine;

/// <summary>Where a virtual camera stands, and its lens.</summary>
internal readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView, float Near, float Far)
{
    /// <summary>
    /// Only the place goes by travelled, so it can run ahead of the turn and lens: with LensLeads,
    /// t 0.5 gives 1 - 0.5^8, about 0.996.
    /// </summary>
    public CameraShot Toward(CameraShot other, float t, float travelled) => new(
        Vector3.Lerp(Position, other.Position, travelled),
        Maths.Slerp(Rotation, other.Rotation, t),
        float.Lerp(FieldOfView, other.FieldOfView, t),
        float.Lerp(Near, other.Near, t),
        float.Lerp(Far, other.Far, t));
}
