namespace Valkor.UI;

/// <summary>Strikes a text through from left to right.</summary>
public static class TextStrikeThroughHelper
{
    public static Tween DoStrikeThrough(this Label label, float duration)
    {
        var text = label.Text;
        return Tweens.Count(0, text.Length, duration, struck => label.Text = "<s>" + text.Insert(struck, "</s>"))
            .Eased(Ease.Linear)
            .Targeting(label);
    }
}
