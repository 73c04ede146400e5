/*
 * Keeps one blocker across scenes and switches it through static calls, which do nothing while no
 * instance exists. Calls aren't counted: after two calls to Show, a single Hide lets touches
 * through again.
 */
namespace Valkor.UI;

/// <summary>Swallows every touch while something must not be interrupted.</summary>
public sealed class BlockInputUI : Component
{
    private static BlockInputUI? _instance;

    public static void Show() => _instance.OrNull()?.Switch(true);

    public static void Hide() => _instance.OrNull()?.Switch(false);

    protected override void WhenCreated()
    {
        if (_instance != null)
        {
            // Leaves at once, so the first instance stays in charge.
            Object.DestroyNow();
            return;
        }

        _instance = this;
        Switch(false);
        Object.KeepAcrossScenes();
    }

    private void Switch(bool on)
    {
        Object.SetActive(on);
        foreach (var child in Transform.Children)
        {
            child.Object.SetActive(on);
        }
    }
}
