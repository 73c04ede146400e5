/*
 * Asks a question with two buttons and reports the answer through callbacks. ShowWindow stores
 * both callbacks, Answer notes which button was pressed and starts hiding, and OnHideCompleted
 * runs the matching one. An instance must have been created before ShowWindow is called.
 */
namespace Valkor.UI;

/// <summary>The game's one question box. A new question replaces the one that is up, callbacks and all.</summary>
public sealed class ConfirmWindow : UIPanel
{
    private static ConfirmWindow _instance = null!;

    public Button m_OkayButton = null!;
    public Button m_CancelButton = null!;
    public Label m_ConfirmText = null!;

    private Action? _okayBtnAction;
    private Action? _cancelBtnAction;
    private bool _okayButtonClicked;

    /// <summary>The callback of the button pressed runs once the window has gone.</summary>
    public static void ShowWindow(string msg, Action? onOkay, Action? onCancel, string okayText, string cancelText)
    {
        // Texts and callbacks are in place before Show, so the window never opens with those of
        // the last question.
        _instance.m_ConfirmText.Text = msg;
        (_instance._okayBtnAction, _instance._cancelBtnAction) = (onOkay, onCancel);
        _instance.m_OkayButton.RequireInChildren<Label>().Text = okayText;
        _instance.m_CancelButton.RequireInChildren<Label>().Text = cancelText;
        _instance.Show();
    }

    protected override void OnCreate()
    {
        if (_instance != null)
        {
            Object.DestroyNow();
            return;
        }

        _instance = this;
        base.OnCreate();
        m_OkayButton.Clicked.AddListener(() => Answer(true));
        m_CancelButton.Clicked.AddListener(() => Answer(false));
        // No callback is stored yet, so this first hide invokes nothing.
        Hide();
        Object.KeepAcrossScenes();
    }

    protected override void OnHideCompleted()
    {
        base.OnHideCompleted();
        (_okayButtonClicked ? _okayBtnAction : _cancelBtnAction)?.Invoke();
    }

    private void Answer(bool okay)
    {
        AudioManager.ButtonClick();
        // Set before Hide, because the end of hiding reads it to choose the callback.
        _okayButtonClicked = okay;
        Hide();
    }
}
