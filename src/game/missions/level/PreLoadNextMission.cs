namespace Valkor;

/// <summary>Covers the change to a preloaded mission with the scene transition. The game preloads no mission.</summary>
public sealed class PreLoadNextMission : Component
{
    public float m_MinimumTimeToWait = 1f; // Real seconds for which the cover stays.

    public void LoadMission()
    {
        Tweens.KillAll();
        _ = SceneTransition.Instance.TransitOut();
        Tweens.After(m_MinimumTimeToWait, () => Tweens.After(0f, Uncover).LinkedTo(this)).Unscaled().LinkedTo(this);
    }

    private static void Uncover() => _ = SceneTransition.Instance.TransitIn();
}
