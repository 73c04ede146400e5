namespace Valkor.Engine;

/// <summary>Reveals the label on its object letter by letter, in unscaled time.</summary>
public sealed class Typewriter : Component
{
    private float _revealed;

    public float LettersPerSecond { get; set; } = 45;

    public bool IsTyping { get; private set; }

    private Label Label => this.Require<Label>();

    /// <summary>Hides the text and types it again.</summary>
    public void Restart()
    {
        (_revealed, IsTyping) = (0, true);
        Label.VisibleLetters = 0;
    }

    /// <summary>Shows the whole text at once.</summary>
    public void Finish()
    {
        IsTyping = false;
        Label.VisibleLetters = int.MaxValue;
    }

    protected override void EachFrame()
    {
        if (!IsTyping)
        {
            return;
        }

        _revealed += LettersPerSecond * Time.UnscaledDelta;
        Label.VisibleLetters = (int)_revealed;
        if (_revealed >= Label.LetterCount)
        {
            Finish();
        }
    }
}
