namespace Valkor;

/// <summary>Writes stats and their changes as text.</summary>
public static class UpdateValueHelper
{
    /// <summary>Such as +2 or -0.50; empty when nothing changes.</summary>
    public static string GetProperStrForUpdateValue(float target, float current) =>
        target == current ? "" : (target > current ? "+" : "-") + Format(MathF.Abs(target - current));

    /// <summary>Whole, or with exactly two decimals.</summary>
    public static string Format(float value) => value.ToString(float.IsInteger(value) ? "0" : "0.00");
}
