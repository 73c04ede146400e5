namespace Valkor.Engine;

/// <summary>
/// Words that can be read in the world, such as a sign's: the texts laid out on the screen keep clear of them where they
/// can, as they keep clear of each other.
/// </summary>
public sealed class WorldLettering : Component
{
    /// <summary>Pixels below which words on the screen are too small to read, and nothing keeps clear of them.</summary>
    private const float Legible = 5;

    /// <summary>Where each run of words lies, in this object's space.</summary>
    public IReadOnlyList<Block> Blocks { get; set; } = [];

    /// <summary>
    /// Adds where the words of the world show now, in pixels with y up, with what they say when asked: those on the screen,
    /// seen from their front, wholly beyond the near plane of a camera that draws them, and large enough to read.
    /// </summary>
    public static void CopyShown(List<Rect> into, List<string>? words = null)
    {
        if (Stage.Current.ScreenCamera is not { } eye)
        {
            return;
        }

        foreach (WorldLettering lettering in UiSystem.Current.FloatingNumbers.Lettering)
        {
            if (!eye.DrawnLayers.Contains(lettering.Object.Layer))
            {
                continue;
            }

            foreach (Block block in lettering.Blocks)
            {
                if (lettering.Seen(block, eye) is { IsEmpty: false } area)
                {
                    into.Add(area);
                    words?.Add(block.Text);
                }
            }
        }
    }

    private Rect Seen(Block block, Camera eye)
    {
        Transform place = Transform;
        Vector3 centre = place.TransformPoint(block.Centre);
        if (Vector3.Dot(place.TransformDirection(block.Facing), eye.Transform.Position - centre) <= 0)
        {
            return default;
        }

        var (across, up) = (place.TransformVector(block.HalfWidth), place.TransformVector(block.HalfHeight));
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        ReadOnlySpan<Vector3> corners = [centre - across - up, centre + across - up, centre + across + up, centre - across + up];
        foreach (Vector3 corner in corners)
        {
            Vector3 seen = eye.WorldToScreenPoint(corner);
            if (seen.Z <= eye.Near)
            {
                return default;
            }

            (low, high) = (Vector2.Min(low, seen.XY), Vector2.Max(high, seen.XY));
        }

        var area = new Rect(low, high - low);
        bool onScreen = area.Max.X > 0 && area.Min.X < Screen.Width && area.Max.Y > 0 && area.Min.Y < Screen.Height;
        return onScreen && area.Height >= Legible ? area : default;
    }

    protected override void WhenEnabled() => UiSystem.Current.FloatingNumbers.Lettering.Add(this);

    protected override void WhenDisabled() => UiSystem.Current.FloatingNumbers.Lettering.Remove(this);

    /// <summary>An upright run of words, seen from the side that it faces.</summary>
    /// <param name="HalfWidth">From its middle to its right edge.</param>
    /// <param name="HalfHeight">From its middle to its top edge.</param>
    public readonly record struct Block(Vector3 Centre, Vector3 HalfWidth, Vector3 HalfHeight, Vector3 Facing, string Text);
}
