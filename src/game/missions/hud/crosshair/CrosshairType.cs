namespace Vesko.Gunframe.Interface;

/// <summary>A gun's crosshair; the value is its place in the crosshair's list of styles.</summary>
public enum CrosshairType
{
    None,
    DefaultFourSided,
    HorizontalOnly,
    XShape,
    TShape,
    Circular,
}
