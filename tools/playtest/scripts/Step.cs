using System.Text.RegularExpressions;

namespace Valkor.Playtest;

/// <summary>One line of a script: a verb and its words. Quotes keep blanks inside a word.</summary>
internal sealed partial record Step(int Line, string Verb, string[] Words)
{
    /// <summary>All the words as one, for a step that takes only a name.</summary>
    public string Name => Words.Length > 0 ? string.Join(' ', Words) : Word(0);

    /// <summary>The steps of a file; blank lines and those that start with # are left out.</summary>
    public static List<Step> Read(string file) =>
    [
        .. from line in File.ReadLines(file).Index()
           let words = WordPattern.Matches(line.Item).Select(match => match.Groups["word"].Value).ToArray()
           where words.Length > 0 && !line.Item.TrimStart().StartsWith('#')
           select new Step(line.Index + 1, words[0], words[1..]),
    ];

    public string Word(int index) =>
        index < Words.Length ? Words[index] : throw new PlaytestFailure($"'{Verb}' needs more words");

    public float Number(int index) =>
        float.TryParse(Word(index), out var number) ? number : throw new PlaytestFailure($"'{Word(index)}' is not a number");

    public float Number(int index, float fallback) => index < Words.Length ? Number(index) : fallback;

    /// <summary>A place given from the top left of a 540 x 960 screen, as pixels of the real one.</summary>
    public Vector2 Place(int index) =>
        Screen.Size / 2f + new Vector2(Number(index) - 270f, 480f - Number(index + 1)) * Canvas.ScaleFactor * 2f;

    public override string ToString() => $"{Verb} {string.Join(' ', Words)}".Trim();

    [GeneratedRegex("""
        "(?<word>[^"]*)"|(?<word>\S+)
        """)]
    private static partial Regex WordPattern { get; }
}
