/*
 * Show fills in one offer, keeps its callback and stops time before the base class shows the
 * panel. Grant runs the callback, and time starts again only when hiding has completed.
 */
namespace Valkor;

/// <summary>Pauses the mission to offer a refill of a consumable.</summary>
public sealed class ConsumablesPopupUI : RefillPopupUI
{
    public Label m_TitleText = null!;
    public UiParticles m_Particle = null!;
    public List<Image> m_Images = []; // All show the consumable's icon.

    private AdIds _adId;
    private Action? OnRewardGrant;

    public static ConsumablesPopupUI Instance { get => field.OrNull()!; private set; } = null!;

    protected override AdIds Placement => _adId;

    protected override UiParticles Particles => m_Particle;

    public void Show(Consumable consumable, AdIds adId, Transform particleTarget, Action onRewardGrant)
    {
        var currency = consumable.ConsumablesData;
        // Stored before the base Show is called, because Placement returns this field.
        _adId = adId;
        m_TitleText.Text = currency.CurrencyNameLocal.Get();
        m_NumberOfPackText.Text = $"+{consumable.RefillAmount}";
        m_Particle.Sprite = currency.Icon;
        m_Particle.Attractor = particleTarget;
        OnRewardGrant = onRewardGrant;
        m_Images.ForEach(image => image.Sprite = currency.Icon);
        Time.Scale = 0f;
        Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void FirstFrame() => UICameraOverlay.AddUICameraToCanvas(m_Canvas);

    protected override void Grant()
    {
        OnRewardGrant?.Invoke();
        // Cleared after use, so a second grant without a new Show gives nothing.
        OnRewardGrant = null;
    }

    protected override void OnHideCompleted()
    {
        base.OnHideCompleted();
        // Time goes back to 1, whatever the scale was before the offer opened.
        Time.Scale = 1f;
    }
}
