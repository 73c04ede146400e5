namespace Valkor;

/// <summary>Stacks the camera that draws the damage effect on the player's view.</summary>
public sealed class DamageEffectUI : Component
{
    public Canvas m_Canvas = null!;
    public Camera m_Camera = null!;

    protected override void FirstFrame() => StartRoutine(JoinStack());

    private IEnumerator JoinStack()
    {
        yield return null;
        var stack = CameraController.Instance.Camera.Stack;
        stack.Insert(Math.Min(1, stack.Count), m_Camera);
    }
}
