namespace Valkor.Engine;

/// <summary>Execution orders that put posing before every other late update, then the camera, and effects last.</summary>
internal static class AnimationOrder
{
    public const int Timelines = -30_002;
    public const int Animators = -30_001;
    public const int Rigs = -30_000;
    public const int CameraBlend = 30_000;
    public const int CameraShake = 30_001;
    public const int Effects = 30_002;
}
