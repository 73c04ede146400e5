namespace Valkor.UI;

/// <summary>Reads a counter's text back into a number.</summary>
public static class StrToNumConvertar
{
    /// <summary>Ignores a sign, and reads a trailing K as thousands: "+1.5K" is 1500.</summary>
    public static int GetInt(string text)
    {
        var digits = text.AsSpan(text is ['+' or '-', ..] ? 1 : 0);
        var isThousands = digits.EndsWith('K');
        var number = double.Parse(isThousands ? digits[..^1] : digits);
        return (int)Math.Round(isThousands ? number * 1000 : number);
    }
}
