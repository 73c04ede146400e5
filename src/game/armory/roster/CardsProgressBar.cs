/*
 * Shows a card count as a filled bar and a text.
 */
namespace Valkor;

/// <summary>How many of a locked character's cards the player has.</summary>
public sealed class CardsProgressBar : Component
{
    public Image m_FillImage = null!;
    public Image m_CardIcon = null!;
    public Label m_CardAmount = null!;

    public void ShowProgress(int currentCard, int maxCard, Sprite icon)
    {
        Object.SetActive(true);
        // The cast avoids integer division, which would turn 3 of 10 into 0 instead of 0.3.
        m_FillImage.FillAmount = (float)currentCard / maxCard;
        // Pads to two digits when the total has them: 03/10, but 3/5.
        m_CardAmount.Text = maxCard > 9 ? $"{currentCard:00}/{maxCard}" : $"{currentCard}/{maxCard}";
        m_CardIcon.Sprite = icon;
    }

    public void Hide() => Object.SetActive(false);
}
