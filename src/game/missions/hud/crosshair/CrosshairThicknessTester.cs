namespace Valkor;

/// <summary>Applies the stored thickness to one line of the crosshair.</summary>
public sealed class CrosshairThicknessTester : CrosshairTester
{
    protected override string Key => "crosshair_thickness_key";

    protected override void Apply()
    {
        var line = (RectTransform)Transform;
        line.SizeDelta = line.SizeDelta with { X = Preferences.GetFloat(Key, line.SizeDelta.X) };
    }
}
