namespace Valkor.UI;

/// <summary>The game's one message box. A new message replaces the one that is up, callback and all.</summary>
public sealed class AlertWindow : UIPanel
{
    private const string Okay = "Okay";

    public Label m_TitleText = null!;
    public Label m_MsgText = null!;
    public Label m_OkayButtonText = null!;
    public Button m_OkayButton = null!;
    public LocalisedString m_OkayLokay;

    private Action? _onClose;

    public static AlertWindow Instance { get => field.OrNull()!; private set; } = null!;

    /// <summary>The callback runs once the window has gone. Of button texts, only the standard one is translated.</summary>
    public static void ShowMsg(string msg, string title = "", Action? onClose = null, string okayButtonText = Okay)
    {
        Instance.m_MsgText.Text = msg;
        Instance.m_TitleText.Text = title;
        Instance.m_OkayButtonText.Text = okayButtonText == Okay ? Instance.m_OkayLokay.Get() : okayButtonText;
        Instance._onClose = onClose;
        Instance.Show();
    }

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Object.DestroyNow();
            return;
        }

        Instance = this;
        base.OnCreate();
        m_OkayButton.Clicked.AddListener(() =>
        {
            AudioManager.ButtonClick();
            Hide();
        });
        Object.KeepAcrossScenes();
    }

    protected override void OnHideCompleted()
    {
        base.OnHideCompleted();
        _onClose?.Invoke();
    }
}
