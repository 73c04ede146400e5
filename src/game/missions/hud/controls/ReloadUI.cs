/*
 * Hides the reload button at first, then lets each room start activate it; with no LevelController
 * it stays hidden.
 */
namespace Valkor;

/// <summary>The reload button, shown from the first room on.</summary>
public sealed class ReloadUI : Component
{
    public Button m_ReloadButton = null!;

    public void ActiveReloadButton(Room room) => m_ReloadButton.Object.SetActive(true);

    public void OnReloadButtonClick() => PlayerParts.Body.ReloadIfNotFull();

    protected override void FirstFrame()
    {
        // Hidden through the button's object, so this component stays active.
        m_ReloadButton.Object.SetActive(false);
        m_ReloadButton.Clicked.AddListener(OnReloadButtonClick);
        LevelController.Instance?.OnRoomStarted += ActiveReloadButton;
    }
}
