/*
 * Static calls reach the one panel that OnCreate stored last, so callers need no reference to it.
 * With no panel stored nothing is shown or hidden, but HideMessage still runs its callback.
 */
namespace Valkor;

/// <summary>A message that holds the screen during a wait.</summary>
public sealed class BlockingMessageUI : UIPanel
{
    public Label m_MsgText = null!;

    private static BlockingMessageUI? _instance;

    public static void ShowMessage(string text)
    {
        _instance.OrNull()?.m_MsgText.Text = text;
        _instance.OrNull()?.Show();
    }

    public static void HideMessage(Action? onComplete)
    {
        _instance.OrNull()?.Hide();
        onComplete?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = this;
    }

    protected override void FirstFrame() => UICameraOverlay.AddUICameraToCanvas(m_Canvas);
}
