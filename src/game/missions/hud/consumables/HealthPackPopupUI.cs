/*
 * Other code opens the offer through the static ShowUI, which reaches the instance that OnCreate
 * registered. The amount on offer is the med-kit currency's starting amount.
 */
namespace Valkor;

/// <summary>The main menu's offer of med-kits.</summary>
public sealed class HealthPackPopupUI : RefillPopupUI
{
    public Currency m_Medkit = null!;
    public UiParticles m_HealthParticle = null!;

    private static HealthPackPopupUI? _instance;

    private int _offered;

    protected override AdIds Placement => AdIds.rv_health_pack;

    protected override UiParticles Particles => m_HealthParticle;

    public static void ShowUI()
    {
        if (_instance == null)
        {
            Log.Error("The scene has no med-kit offer to show.");
        }
        else
        {
            _instance.Show();
        }
    }

    public override void Show()
    {
        base.Show();
        m_NumberOfPackText.Text = $"+{_offered}";
        m_ClaimRvBtn.ButtonShown(Placement);
        m_ClaimRvBtn.ChangeInteractable(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = this;
        // Read once, so that the number shown and the number granted are the same.
        _offered = m_Medkit.StartingAmount;
    }

    /// <summary>
    /// Adds to the balance instead of setting it: with 2 kits left and 3 offered, the player has 5.
    /// </summary>
    protected override void Grant() => m_Medkit.AddToAccount(_offered, Currency.FlowType.RewardedAd, "Health Pack Popup");
}
