namespace Valkor.Engine;

/// <summary>Goes between a rectangle's own plane and the screen.</summary>
internal static class Projector
{
    /// <summary>As its screen canvas shows it; anything else is seen through the main camera.</summary>
    public static Matrix4x4 LocalToClip(Transform transform) => transform.LocalToWorld * Canvas.RootOf(transform) switch
    {
        { Mode: not CanvasMode.World } root => root.View.ToClip,
        _ => Camera.Main?.View.ToClip ?? Matrix4x4.Identity,
    };

    public static Vector2 ToPixels(Vector2 local, in Matrix4x4 localToClip)
    {
        var clip = Vector4.Transform(local, localToClip);
        return ((new Vector2(clip.X, clip.Y) / clip.W) + Vector2.One) / 2 * Screen.Size;
    }

    /// <summary>The upright box of pixels around a rectangle.</summary>
    public static Rect Bounds(Rect area, in Matrix4x4 localToClip)
    {
        Vector2 a = ToPixels(area.Min, localToClip);
        Vector2 b = ToPixels(area.Max, localToClip);
        Vector2 c = ToPixels(new Vector2(area.Min.X, area.Max.Y), localToClip);
        Vector2 d = ToPixels(new Vector2(area.Max.X, area.Min.Y), localToClip);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        return new Rect(min, Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) - min);
    }

    /// <summary>The projective way from the screen (-1 to 1) back to the plane; false when the plane shows no area.</summary>
    public static bool TryUnproject(in Matrix4x4 localToClip, out Matrix4x4 screenToLocal)
    {
        Matrix4x4 flat = localToClip * (1 / localToClip.M44);
        (flat.M13, flat.M23, flat.M43) = (0, 0, 0);
        (flat.M31, flat.M32, flat.M33, flat.M34) = (0, 0, 1, 0);
        return Matrix4x4.Invert(flat, out screenToLocal) && MathF.Abs(flat.GetDeterminant()) > 1e-12f;
    }

    public static bool TryToLocal(Vector2 pixels, in Matrix4x4 localToClip, out Vector2 local)
    {
        bool shows = TryUnproject(localToClip, out Matrix4x4 screenToLocal);
        var point = Vector4.Transform((pixels / Screen.Size * 2) - Vector2.One, screenToLocal);
        local = shows ? new Vector2(point.X, point.Y) / point.W : Vector2.Zero;
        return shows;
    }
}
