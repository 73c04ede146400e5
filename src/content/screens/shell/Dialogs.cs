/*
 * Builds each message box as a popup whose buttons and texts are handed to a window component,
 * which fills them in when it is shown. Alert and Confirm ask for the dialog sort order and share
 * Message for their body text, while Warning keeps the popup's default order and has its own
 * layout. Blocker is no popup but a bare canvas with a backdrop.
 */
namespace Valkor.Content;

/// <summary>The message boxes, and the layer that stops all touches.</summary>
public static class Dialogs
{
    /// <summary>
    /// The button is built without a caption. The window gets its label and the "okay" key instead,
    /// so it can set the words itself.
    /// </summary>
    public static AlertWindow Alert() => Kit.Popup("Alert", 680, order: SortOrder.Dialog, build: popup => new AlertWindow
    {
        m_TitleText = popup.Heading(),
        m_MsgText = Message(popup),
        m_OkayButton = popup.Body.Button("Okay", Theme.Confirm, default, out var label).At(Alignment.Bottom, 0, 0, 520, 160),
        m_OkayButtonText = label,
        m_OkayLokay = "okay",
    });

    public static ConfirmWindow Confirm() => Kit.Popup("Confirm", 680, order: SortOrder.Dialog, build: popup =>
    {
        popup.Heading("confirm_title");
        return new ConfirmWindow
        {
            m_ConfirmText = Message(popup),
            m_CancelButton = popup.Body.Button("Cancel", Theme.Raised, default).At(Alignment.BottomLeft, 0, 0, 388, 160),
            m_OkayButton = popup.Body.Button("Okay", Theme.Confirm, default).At(Alignment.BottomRight, 0, 0, 388, 160),
        };
    });

    public static WarningPopupUI Warning() => Kit.Popup("Warning", 1060, popup =>
    {
        popup.Heading("warning_title", Theme.Danger);
        popup.CloseButton();
        // Shares its centre with the icon, 130 below the top: 90 - 220 for the glow, and -10 - 120
        // for the icon. It is built first so that it lies behind.
        popup.Body.Glow(Theme.Reward.WithAlpha(0.35f), 440).At(Alignment.Top, 0, 90, 440, 440);
        popup.Body.Icon("warning").At(Alignment.Top, 0, -10, 240, 240);
        return new WarningPopupUI
        {
            m_DescriptionText = popup.Body.Note(size: 46).Tinted(Color.White).At(Alignment.Top, 0, -280, 780, 220),
            m_UpgradeButton = popup.Body.Button("Upgrade", Theme.Confirm, "warning_upgrade")
                .At(Alignment.Bottom, 0, 150, 620, 170),
            m_PlayButton = popup.Body.Link("Play anyway", "warning_play").At(Alignment.Bottom, 0, 0, 620, 120),
            m_WeaponWarningLocal = "warning_weapon",
            m_HealthWarningLocal = "warning_health",
        };
    });

    public static BlockInputUI Blocker()
    {
        var canvas = Kit.Canvas("Input blocker", SortOrder.Blocker);
        // The backdrop is what catches the touches; at 0.3 it dims the screen beneath but leaves
        // it visible.
        canvas.Backdrop(opacity: 0.3f);
        return canvas.Object.Add<BlockInputUI>();
    }

    /// <summary>
    /// The bottom margin of 190 keeps the text 30 above the buttons, which are 160 tall in both
    /// boxes that use it.
    /// </summary>
    private static Label Message(PanelFrame popup) =>
        popup.Body.Note(size: 46).Tinted(Color.White).Inset(new Edges(14, 0, 14, 190));
}
