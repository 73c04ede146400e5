namespace Valkor;

/// <summary>Keeps the view turning while a finger rests at the left or right edge of the screen.</summary>
[ExecutionOrder(CreationOrder.ScreenEdgeLook)]
public sealed class ScreenEdgeLook : Component
{
    public float m_EdgeCheckLength = 1f; // Inches from the edge.
    public float m_LookSpeed = 5f;

    private PlayerInputListener _playerInputListener = null!;

    protected override void WhenCreated() => _playerInputListener = this.Require<PlayerInputListener>();

    protected override void EachFrame()
    {
        if (Input.Touches is not [{ Phase: TouchPhase.Stationary, Position.X: var x }, ..])
        {
            return;
        }

        var band = m_EdgeCheckLength * Screen.Dpi;
        if (x < band || x > Screen.Width - band)
        {
            _playerInputListener.Look(new Vector2(x < band ? -m_LookSpeed : m_LookSpeed, 0f));
        }
    }
}
