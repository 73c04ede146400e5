using System.Text.RegularExpressions;

namespace Pelkit.Utilities;

// Numbers as texts.
public static partial class Helper
{
    public const long NUMBER_1_THOUSAND = 1_000;
    public const long NUMBER_1_MILLION = 1_000_000;
    public const long NUMBER_1_BILLION = 1_000_000_000;
    public const long NUMBER_1_TRILLION = 1_000_000_000_000;

    /// <summary>Thousands to the nearest tenth, ties to even: 1250 is "1.2K". There is no form for millions.</summary>
    public static string ConvertValueToK(int value) =>
        value < NUMBER_1_THOUSAND ? value.ToString() : $"{MathF.Round(value / 1000f * 10f) / 10f:0.#}K";

    /// <summary>Cuts a number down to whole tenths of its unit: thousands, millions or billions.</summary>
    public static long GetRoundUpNumbers(long number) =>
        number < NUMBER_1_THOUSAND ? number : number - number % (UnitOf(number).Size / 10);

    public static string GetRoundUpNumbersAsString(long number) => number < NUMBER_1_THOUSAND
        ? number.ToString()
        : $"{(float)((double)GetRoundUpNumbers(number) / UnitOf(number).Size)}{UnitOf(number).Letter}";

    public static string GetRoundUpNumbersAsString(float number) => GetRoundUpNumbersAsString((long)number);

    /// <summary>Keeps the first characters and zeroes the rest: 12345 and 2 give 12000.</summary>
    public static int GetRoundUpBasedOnFirstFewDigits(int number, int firstDigitsLength)
    {
        var text = number.ToString();
        return text.Length < firstDigitsLength ? number : int.Parse(text[..firstDigitsLength].PadRight(text.Length, '0'));
    }

    /// <summary>A minus sign counts as a digit.</summary>
    public static int GetDigitsCount(int n) => n.ToString().Length;

    /// <summary>Puts a blank before every capital that a small letter follows, a leading one included.</summary>
    public static string GetSentenceFromCamelCase(string camel) => Regex.Replace(camel, "([A-Z])([a-z])", " $1$2");

    public static Tween AnimateNumberForText(
        Label text, int from, int to, float duration, bool covertToK, string prefix = "$", string suffix = "",
        Action? onComplete = null) =>
        Tweens.Count(from, to, duration, value => text.Text = prefix + (covertToK ? ConvertValueToK(value) : value) + suffix)
            .LinkedTo(text)
            .OnComplete(onComplete);

    public static Tween AnimateNumberForTextRoundUp(
        Label text, int from, int to, float duration, string prefix = "$", string suffix = "", Action? onComplete = null) =>
        Tweens.Count(from, to, duration, value => text.Text = prefix + GetRoundUpNumbersAsString(value) + suffix)
            .LinkedTo(text)
            .OnComplete(onComplete);

    public static IEnumerator AnimateNumberForTextCorutine(
        Label text, int from, int to, float duration, string prefix = "$", Action? onComplete = null)
    {
        var start = Time.Now;
        while (Time.Now < start + duration)
        {
            text.Text = prefix + (int)((Time.Now - start) * (to - from) / duration + from);
            yield return Wait.EndOfFrame;
        }

        text.Text = prefix + to;
        onComplete?.Invoke();
    }

    private static (long Size, char Letter) UnitOf(long number) => number switch
    {
        >= NUMBER_1_BILLION => (NUMBER_1_BILLION, 'B'),
        >= NUMBER_1_MILLION => (NUMBER_1_MILLION, 'M'),
        _ => (NUMBER_1_THOUSAND, 'K'),
    };
}
