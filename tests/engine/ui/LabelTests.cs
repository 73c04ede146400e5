/*
 * Checks how a label parses tags, measures and fits its text, follows the language and reveals
 * letters. Most results are read straight after a property is set, so measuring must not wait for
 * a frame. The typewriter is the exception and needs the clock to run.
 */
namespace Valkor.Tests;

public sealed class LabelTests : UiTest
{
    /// <summary>
    /// Recognised tags vanish even when unclosed or closed without an opening, while an unknown
    /// tag, an empty size and a loose bracket stay as text.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><s>b</s><sup>c", "abc")]
    [InlineData("250<sprite=1></size></color>", "250")]
    [InlineData("<color=#ff0000><color=red><size=80%>x</color>", "x")]
    [InlineData("1 < 2 <i> <size=> <", "1 < 2 <i> <size=> <")]
    public void KnownTagsVanishMatchedOrNotAndTheRestIsText(string text, string plain) =>
        Assert.Equal(plain, Put(Root, new Label { Text = text }).PlainText);

    [Fact]
    public void TextIsMeasuredAtOnceWrapsAtBlanksAndShrinksToFit()
    {
        Label label = Put(Root, new Label { Text = "¡Misión año!", FontSize = 100 }, 400, 130);
        float width = label.PreferredWidth;
        Assert.InRange(width, 500, 650);
        Assert.True(label.Overflows);

        label.Wraps = true;
        // The one blank allows two lines of about 117 each, still too tall for 130, so the text
        // must shrink next.
        Assert.Equal(234, label.PreferredHeight, 1f);

        label.MinFontSize = 20;
        Assert.False(label.Overflows);
        Assert.InRange(label.ShownFontSize * width / 100, 380, 400);

        label.Text = $"<size=50>{label.Text}";
        Assert.Equal(width / 2, label.PreferredWidth, 0.1f);
    }

    [Fact]
    public void ALocalisedLabelFollowsTheLanguageAndATypewriterRevealsItWhilePaused()
    {
        var table = new TextTable("en", "es");
        table.Add("level", "Level {0}", "Nivel {0}");
        Localisation.Use(table);
        Label label = Put(Root, new Label());
        label.Object.Add<LocalisedLabel>().Show("level", 3);
        Localisation.Select(1);
        Assert.Equal("Nivel 3", label.Text);

        Time.Scale = 0;
        label.Object.Add(new Typewriter { LettersPerSecond = 10 }).Restart();
        // Ten letters a second give 3.5, rounded down to 3; after all seven, the limit is lifted.
        Run(0.35f);
        Assert.Equal(3, label.VisibleLetters);
        Run(0.5f);
        Assert.Equal(int.MaxValue, label.VisibleLetters);
    }
}
