/*
 * Turns marked-up text into a flat list of letters that each carry their whole style, so that
 * layout and painting need no knowledge of tags. One pass keeps a running style: a recognised tag
 * changes it or adds a letter of its own, and other characters are added with a copy of it.
 * Colours and sizes nest through two stacks shared by all calls, so one parse must end before
 * another begins.
 */
using System.Globalization;

namespace Valkor.Engine;

/// <summary>A letter or an inline sprite with the style that the tags around it give. The scale is of the font size.</summary>
internal readonly record struct StyledLetter(
    char Letter, int Sprite, Color? Color, float Scale, bool Bold, bool Struck, bool Raised)
{
    public bool IsSprite => Sprite >= 0;
}

/// <summary>
/// Reads the tags b, s, sup, color, size, sprite and br. An unclosed tag runs to the end, a closing tag without an opening
/// one does nothing, and anything else in angle brackets is plain text.
/// </summary>
internal static class RichText
{
    private static readonly Stack<Color?> OuterColors = [];
    private static readonly Stack<float> OuterScales = [];

    public static void Parse(string text, float fontSize, List<StyledLetter> letters)
    {
        letters.Clear();
        // Unclosed tags of the previous text may have left entries here, which a stray closing tag
        // would otherwise restore.
        OuterColors.Clear();
        OuterScales.Clear();
        var style = new StyledLetter(' ', -1, null, 1, false, false, false);
        for (int i = 0; i < text.Length; i++)
        {
            int end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            // A refused tag gives up only its "<", and reading goes on at the next character. In
            // "a < b <b>c" the first try is " b <b", which fails, yet the later b tag still works.
            if (end > i && TryApply(text.AsSpan((i + 1)..end), fontSize, ref style, letters))
            {
                i = end;
            }
            else if (text[i] != '\r')
            {
                letters.Add(style with { Letter = text[i] is '\t' ? ' ' : text[i] });
            }
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, float fontSize, ref StyledLetter style, List<StyledLetter> letters)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\" ");
        switch (equals < 0 ? tag : tag[..equals].TrimEnd())
        {
            case "b" or "/b":
                style = style with { Bold = tag[0] != '/' };
                return true;
            case "s" or "/s":
                style = style with { Struck = tag[0] != '/' };
                return true;
            case "sup" or "/sup":
                style = style with { Raised = tag[0] != '/' };
                return true;
            case "br":
                letters.Add(style with { Letter = '\n' });
                return true;
            // An index past the sprite list is accepted here; TextLayout gives it no width.
            case "sprite" when int.TryParse(value, out int index) && index >= 0:
                letters.Add(style with { Letter = '\uFFFC', Sprite = index });
                return true;
            case "color" when ReadColor(value) is Color color:
                OuterColors.Push(style.Color);
                style = style with { Color = color };
                return true;
            case "/color":
                style = style with { Color = OuterColors.TryPop(out Color? outerColor) ? outerColor : null };
                return true;
            // The new scale replaces the outer one rather than multiplying it: 50% inside 200%
            // gives 0.5. Zero or less leaves the tag as plain text.
            case "size" when ReadScale(value, fontSize) is float scale and > 0:
                OuterScales.Push(style.Scale);
                style = style with { Scale = scale };
                return true;
            case "/size":
                style = style with { Scale = OuterScales.TryPop(out float outerScale) ? outerScale : 1 };
                return true;
            default:
                return false;
        }
    }

    private static float? ReadScale(ReadOnlySpan<char> value, float fontSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number))
        {
            return null;
        }

        // At font size 40, "50%" and "20" both give 0.5, "+20" gives 1.5 and "-10" gives 0.75. A
        // successful parse means that the value has a first and a last character.
        return value[^1] == '%' ? number / 100 : (number / fontSize) + (value[0] is '+' or '-' ? 1 : 0);
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "grey" => Color.Grey,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        _ => Color.TryParse(value, out Color color) ? color : null,
    };
}
