/*
 * Turns a typed width and height into a pair of pixel counts, and reports anything else as a parse
 * error instead of throwing.
 */
using System.CommandLine;

namespace Valkor.Desktop;

/// <summary>The command line's <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<(int Width, int Height)?>
{
    private const int Smallest = 180;
    private const int Largest = 8192;

    public SizeOption() : base("--size")
    {
        HelpName = "WxH";
        CustomParser = result =>
        {
            string text = result.Tokens[0].Value;
            // 540x960 gives two parts and passes; 540X960 stays one part, and 100x960 fails on its
            // first side.
            if (text.Split('x') is [var first, var second] && IsSide(first, out int width) && IsSide(second, out int height))
            {
                return (width, height);
            }

            result.AddError($"'{text}' is not a size such as 540x960, with sides from {Smallest} to {Largest}.");
            return null;
        };
    }

    /// <summary>
    /// Text that is no number, or overflows an int, fails in TryParse before the range is tested.
    /// </summary>
    private static bool IsSide(string text, out int pixels) =>
        int.TryParse(text, out pixels) && pixels is >= Smallest and <= Largest;
}
