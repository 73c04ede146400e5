namespace Valkor;

/// <summary>Applies the stored choice of snapping the crosshair's canvas to whole pixels.</summary>
public sealed class CrosshairCanvasTester : CrosshairTester
{
    protected override string Key => "crosshair_pixel_perfect_key";

    protected override void Apply() => this.Require<Canvas>().SnapsToPixels = Preferences.GetInt(Key) != 0;
}
