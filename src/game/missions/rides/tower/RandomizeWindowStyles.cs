namespace Valkor;

/// <summary>An authoring aid: gives each window of a tower one of its two styles, each a pair of its four children.</summary>
public sealed class RandomizeWindowStyles : Component
{
    public List<Transform> m_AllWindows = [];
    public string m_WindowName = ""; // In lower case.

    public void GetWindows() => m_AllWindows = Transform.SelfAndDescendants().FindAll(
        child => child != Transform && child.Object.ActiveSelf
            && child.Name.Contains(m_WindowName, StringComparison.OrdinalIgnoreCase));

    public void Randomize(Rng? random = null)
    {
        foreach (var window in m_AllWindows)
        {
            var style = (random ?? Rng.Shared).Range(0, window.Children.Count) % 2;
            foreach (var (index, child) in window.Children.Index())
            {
                child.Object.SetActive(index / 2 == style);
            }
        }
    }
}
