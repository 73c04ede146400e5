namespace Valkor.Content;

/// <summary>Turns a decoration steadily in unscaled time. It is no tween, so it outlasts scene changes.</summary>
public sealed class Spinner : Component
{
    public Vector3 DegreesPerSecond;

    protected override void EachFrame() => Transform.Rotate(DegreesPerSecond * Time.UnscaledDelta);
}
