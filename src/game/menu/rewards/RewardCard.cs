namespace Valkor.UI;

/// <summary>Shows one reward, and flies a copy of itself to the place that receives it.</summary>
public sealed class RewardCard : Component
{
    public int m_SortingLeyer = 10; // Of the flying copy's trail; the copy is drawn just above.
    public Image m_Image = null!;
    public TrailRenderer m_Trail = null!;
    public Label m_Text = null!;
    public Label m_OtherInfo = null!;
    public string m_FlySfx = "";
    public string m_RewardSfx = "";
    public ParticleSystem m_ReachParticle = null!;
    public Transform Holder = null!; // The visible body; the card's own object keeps its slot in a layout.

    [Transient]
    public IRewardableItem? RewardableItem { get; set; }

    public string Title { set => m_Text.Text = value; }

    public Sprite? Icon { set => m_Image.Sprite = value; }

    public string OtherInfo { set => m_OtherInfo.Text = value; }

    public void SetUp(IRewardableItem item)
    {
        m_Trail.Object.SetActive(false);
        RewardableItem = item;
        (Icon, Title, OtherInfo) = (item.RewardIcon, item.RewardTitle, item.OtherInfo);
        Holder.Object.SetActive(true);
    }

    /// <summary>Empties this card's slot; its copy arrives, and is gone, 1.15 seconds later.</summary>
    public void SendRewardCard(RectTransform target, Action? onComplete)
    {
        AudioManager.Play(m_FlySfx);
        var copy = this.CopyInPlace(target);
        copy.Holder.Object.Add(new Canvas { SortingOrder = m_SortingLeyer + 1 });
        Holder.Object.SetActive(false);
        copy.Fly().OnComplete(onComplete).OnComplete(() => copy.Object.Destroy());
    }

    private Sequence Fly() => Tweens.Sequence()
        .Append(Holder.ScaleTo(1.25f, 0.15f))
        .Join(Transform.TweenLocalPosition(TweenAxis.Y, Transform.LocalPosition.Y + 50f, 0.15f))
        .AppendCallback(ShowTrail)
        .Append(Transform.TweenLocalPosition(Vector3.Zero, 0.75f).Eased(Ease.InQuad))
        .Join(Holder.ScaleTo(0.6f, 0.6f, Ease.Linear))
        .Insert(0.75f, Holder.ScaleTo(0.15f, 0.15f, Ease.OutSine))
        .AppendCallback(Arrive)
        .AppendInterval(0.25f)
        .Lasting()
        .LinkedTo(this);

    private void ShowTrail()
    {
        m_Trail.SortingOrder = m_SortingLeyer;
        m_Trail.Object.SetActive(true);
    }

    private void Arrive()
    {
        m_ReachParticle.Play();
        AudioManager.Play(m_RewardSfx);
        Holder.Object.SetActive(false);
        m_Trail.Object.SetActive(false);
    }
}
