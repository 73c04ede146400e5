/*
 * Shows one challenge and switches it to its completed look, either at once or as an animation.
 * Initialize takes the instant way for an entry that is already completed, while ChallengeGroupUI
 * calls SetCompleteStatus for one completed later.
 */
namespace Valkor.UI;

/// <summary>One challenge's line, which is struck through and gets its star when it is completed.</summary>
public sealed class ChallengeItem : Component
{
    public Image m_StarNormal = null!;
    public Image m_StarComplete = null!;
    public Label m_ChallengeDetails = null!;
    public Color m_CompletedTextColor;
    public UiParticles m_CompleteParticle = null!;
    public string m_ChallengeCompleteSfx = "";

    public bool Completed { get; private set; }

    public ChallengeItemData? ChallengeData { get; private set; }

    public void Initialize(ChallengeItemData entry)
    {
        m_ChallengeDetails.Text = entry.m_Text;
        if (entry.m_Completed)
        {
            // Has to follow the text assignment, because the instant path wraps whatever text the
            // label holds at that moment in strike-through tags.
            SetCompleteStatus(animate: false);
        }

        (ChallengeData, Completed) = (entry, entry.m_Completed);
    }

    /// <summary>
    /// Completed turns true at once, before the animation has played. The answer is null without
    /// animation, as nothing is left to wait for; otherwise the caller gets the sequence to play or
    /// chain.
    /// </summary>
    public Tween? SetCompleteStatus(bool animate)
    {
        Completed = true;
        m_StarComplete.ShowAtScale(animate ? 0f : 1f);
        if (!animate)
        {
            m_StarNormal.Object.SetActive(false);
            m_ChallengeDetails.Text = $"<s>{m_ChallengeDetails.Text}</s>";
            m_ChallengeDetails.Color = m_CompletedTextColor;
            return null;
        }

        return Tweens.Sequence()
            .Append(m_ChallengeDetails.DoStrikeThrough(0.3f))
            .AppendCallback(() => AudioManager.Play(m_ChallengeCompleteSfx))
            .AppendCallback(() => VibrationController.PlayMediumTrigger(false))
            .Append(m_StarComplete.ScaleTo(1f, 0.1f, Ease.OutBack))
            .Join(m_ChallengeDetails.TweenColor(m_CompletedTextColor, 0.1f))
            .AppendCallback(() => m_StarNormal.Object.SetActive(false))
            .AppendCallback(m_CompleteParticle.Play);
    }
}
