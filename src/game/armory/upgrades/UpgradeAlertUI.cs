/*
 * Shows a pulsing warning when an upgrade is needed. Enabling the component checks health first
 * and the weapon second, so the weapon line appears just when health needs nothing. Other code can
 * refresh it through Instance with DetermineIfAlertShouldBeShown, which also hides the line when
 * neither applies.
 */
namespace Valkor;

/// <summary>The pulsing line that asks the player to upgrade health or the weapon before the next level.</summary>
public sealed class UpgradeAlertUI : Component
{
    public LocalisedString m_WeaponAlertLocal;
    public LocalisedString m_HealthAlertLocal;
    public Label m_AlertText = null!;
    public float m_ScaleValue;
    public Color m_Color1;
    public Color m_Color2;
    public float m_ChangeTime; // Seconds for half a pulse.

    public static UpgradeAlertUI Instance { get => field.OrNull()!; private set; } = null!;

    public void DetermineIfAlertShouldBeShown()
    {
        if (UpgradeRequirements.HealthRequiresUpgrading())
        {
            ShowAlertText(m_HealthAlertLocal);
        }
        else if (UpgradeRequirements.WeaponRequiresUpgrading())
        {
            ShowAlertText(m_WeaponAlertLocal);
        }
        else
        {
            m_AlertText.Object.SetActive(false);
        }
    }

    protected override void WhenCreated()
    {
        Instance = this;
        m_AlertText.Object.SetActive(false);
    }

    protected override void WhenEnabled() => DetermineIfAlertShouldBeShown();

    private void ShowAlertText(LocalisedString text)
    {
        m_AlertText.Text = text.Get();
        m_AlertText.Object.SetActive(true);
        // The pulse loops for ever, so the old one is killed and colour and scale are reset; a new
        // pulse would otherwise start from a half-changed state.
        m_AlertText.KillTweens();
        m_AlertText.Transform.KillTweens();
        m_AlertText.Color = m_Color1;
        m_AlertText.Transform.LocalScale = Vector3.One;
        // Drops a start that is still pending, so two calls within 0.1 seconds give one pulse, not
        // two.
        CancelCalls(StartAnimating);
        CallLater(StartAnimating, 0.1f);
    }

    private void StartAnimating()
    {
        Pulse(m_AlertText.TweenColor(m_Color2, m_ChangeTime).Eased(Ease.OutSine));
        Pulse(m_AlertText.Transform.TweenScale(m_ScaleValue, m_ChangeTime).Eased(Ease.InOutSine));

        static void Pulse(Tween tween) => tween.Looped(Tween.Forever, LoopKind.BackAndForth).WithId(TweensHandler.ExcludeKillId);
    }
}
