/*
 * Switches the listed objects and the parent spawner's canvas together. All are hidden on the
 * first frame until ShowAll is called, and a missing spawner or canvas is skipped.
 */
namespace Valkor;

/// <summary>Hides and shows the player's interface for cinematic moments.</summary>
public sealed class PlayerUICollection : Component
{
    public List<SceneObject> m_Objects = [];

    public void HideAll() => SetShown(false);

    public void ShowAll() => SetShown(true);

    protected override void FirstFrame() => HideAll();

    private void SetShown(bool shown)
    {
        m_Objects.ForEach(part => part.SetActive(shown));
        this.GetInParents<CanvasSpawner>()?.PlayerCanvas?.SetActive(shown);
    }
}
