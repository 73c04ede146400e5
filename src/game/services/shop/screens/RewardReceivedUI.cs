/*
 * Steps through a list of rewards on one card, with the granting left to the callers. The static
 * Show overloads wrap their input for Present, which starts at index 0 and fills the card. Each
 * press of OK plays the reward's effect, moves the index on and locks the button until Step shows
 * the next entry or hides the panel. The delays run unscaled, so a paused or slowed game does not
 * hold them up.
 */
namespace Valkor;

/// <summary>Presents rewards that have already been granted, one at a time on a card.</summary>
public sealed class RewardReceivedUI : UIPanel
{
    // Real seconds from a press of OK until the counter shows the amount, and until the next reward.
    private const float CounterDelay = 1;
    private const float StepDelay = 0.25f;

    public RewardCard m_RewardCard = null!;
    public Button m_OkButton = null!;
    public SceneObject m_RadialPerticle = null!;
    public string m_OpenSFX = "";

    private static RewardReceivedUI _instance = null!;

    private List<ReceivedReward> _items = [];
    private int _currentIndex;

    /// <summary>
    /// An index past the last entry gives null, and Step takes that as the end of the list.
    /// </summary>
    private ReceivedReward? Current => _items.ElementAtOrDefault(_currentIndex);

    public static void Show(IRewardableItem item, Sprite? icon) => _instance.Present([new ReceivedReward(item, icon)]);

    public static void Show(CurrencyPackData pack) =>
        Show(new CurrencyReward { m_Currency = pack.RewardCurrency, m_Amount = (int)pack.Amount }, pack.Sprite);

    public static void Show(List<IRewardableItem> items) =>
        _instance.Present(items.ConvertAll(item => new ReceivedReward(item, item.RewardIcon)));

    public override void Show()
    {
        base.Show();
        AudioManager.Play(m_OpenSFX, 1);
        m_RadialPerticle.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        m_RadialPerticle.SetActive(false);
    }

    public void OkButtonClicked()
    {
        var item = Current?.RewardableItem;
        item?.RewardGrantEffect(m_RewardCard);
        if (item is CurrencyReward reward)
        {
            // This delay is not linked to the panel, because after the last reward the panel hides
            // at 0.25 seconds while the counter is due at 1 second.
            Tweens.After(CounterDelay, reward.m_Currency.Refresh).Unscaled();
        }

        AudioManager.ButtonClick();
        _currentIndex++;
        // Locked until Step runs, since a second press in between would move the index again and
        // skip a reward.
        m_OkButton.Interactable = false;
        Tweens.After(StepDelay, Step).Unscaled().LinkedTo(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = this;
    }

    protected override void FirstFrame()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        m_OkButton.Clicked.AddListener(OkButtonClicked);
    }

    private void Present(List<ReceivedReward> items)
    {
        (_items, _currentIndex) = (items, 0);
        Show();
        SetUpCurrent();
    }

    private void SetUpCurrent()
    {
        if (Current is { } entry)
        {
            m_RewardCard.SetUp(entry.RewardableItem);
            m_RewardCard.Icon = entry.m_Icon;
        }
    }

    private void Step()
    {
        m_OkButton.Interactable = true;
        if (Current is null)
        {
            Hide();
        }

        // After the last reward this does nothing, as Current is null by then.
        SetUpCurrent();
    }
}
