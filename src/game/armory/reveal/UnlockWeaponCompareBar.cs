/*
 * Fills one comparison row: a caption, the size of the change, an icon and two bars that grow from
 * zero. A negative change counts as a loss and picks the decrease colour, while zero is treated as
 * a gain.
 */
namespace Valkor;

/// <summary>An old value and a new one on a single bar, with the change beside them.</summary>
public sealed class UnlockWeaponCompareBar : Component
{
    public Label m_TypeText = null!;
    public Label m_UpdateAmountText = null!;
    public Image m_StatusIcon = null!;
    public Image m_OldBar = null!;
    public Image m_UpdateBar = null!;
    public float m_OldBarFillDuration;
    public float m_NewBarFillDuration;
    public Sprite m_StatusIconSprite = null!;
    public Color m_IncreaseColor;
    public Color m_DecreaseColor;

    /// <summary>
    /// Starts from empty at each call, whatever the bar showed before, and is linked to the bar it
    /// fills.
    /// </summary>
    public static void UpdateBar(Image bar, float amount, float updateDuration) =>
        Tweens.Value(0f, amount, updateDuration, fill => bar.FillAmount = fill).LinkedTo(bar);

    public void UpdateBarData(string typeText, int updateAmount, float oldAmount, float newAmount, char attachOperator)
    {
        var isLoss = updateAmount < 0;
        m_StatusIcon.Sprite = m_StatusIconSprite;
        if (isLoss)
        {
            m_StatusIcon.Transform.LocalRotation = Quaternion.Identity;
        }

        m_TypeText.Text = typeText;
        // The number drops its own sign because attachOperator follows it. With a percent sign, -5
        // reads 5% and the colour tells the loss.
        m_UpdateAmountText.Text = $"{Math.Abs(updateAmount)}{attachOperator}";
        m_UpdateAmountText.Color = m_StatusIcon.Color = isLoss ? m_DecreaseColor : m_IncreaseColor;
        UpdateBar(m_OldBar, isLoss ? newAmount : oldAmount, m_OldBarFillDuration);
        UpdateBar(m_UpdateBar, newAmount, m_NewBarFillDuration);
    }
}
