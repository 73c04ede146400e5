namespace Valkor.Content;

/// <summary>Holds a state at its start while the loading screen covers it, so that the player sees it play.</summary>
internal sealed class WaitForLoadingScreen : StateBehaviour
{
    public override void EachFrame(Animator animator, StateInfo state) =>
        animator.Speed = SceneLoadingUI.Instance is { IsSceneLoading: true } ? 0f : 1f;
}
