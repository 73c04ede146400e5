namespace Valkor.Engine;

/// <summary>The blend between two virtual cameras, by their objects' names; null stands for any camera.</summary>
public sealed class CameraBlend(string? from, string? to, float seconds)
{
    /// <summary>0 is a cut. It is read when a blend begins.</summary>
    public float Seconds { get; set; } = seconds;

    /// <summary>
    /// The lens travels ahead of the turn: its place eases out sharply, so that it has gone more than half of the way by the
    /// time a tenth of the picture is the view it goes to, and is soon clear of whatever stands at the viewpoint it leaves,
    /// while the view turns; the blend counts its share, as any other does.
    /// </summary>
    public bool LensLeads { get; init; }

    /// <summary>
    /// The lens travels behind the turn: its place eases in sharply, so that it has gone a tenth of the way when the view
    /// has three quarters turned, keeping its distance from whatever stands at the viewpoint it goes to, and then closes in.
    /// </summary>
    public bool LensTrails { get; init; }

    /// <summary>0 when it does not apply; higher the more exactly it names the pair, the destination counting for more.</summary>
    internal int Fit(string leaving, string entering) =>
        (from ?? leaving) != leaving || (to ?? entering) != entering ? 0 : 1 + (from is null ? 0 : 1) + (to is null ? 0 : 2);
}

/// <summary>Blend times for particular pairs of cameras.</summary>
public sealed class CameraBlendSettings : DataAsset
{
    public IReadOnlyList<CameraBlend> CustomBlends { get; init; } = [];

    internal CameraBlend? Find(string from, string to) =>
        CustomBlends.Where(blend => blend.Fit(from, to) > 0).MaxBy(blend => blend.Fit(from, to));
}
