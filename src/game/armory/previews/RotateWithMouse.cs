namespace Valkor;

/// <summary>Turns a shown model under a drag, pauses its spin meanwhile, and can ease it back to a default pose.</summary>
public sealed class RotateWithMouse : Component
{
    private const float DegreesPerInch = -100f;
    private const float ImmediateSnapFactor = 50f;
    private const float SnappedWithinDegrees = 0.5f;

    /// <summary>A turn counts as going on while what is left of it lies between these angles.</summary>
    private const float LeastTurn = 1f;
    private const float GreatestTurn = 160f;

    public float m_Damping = 1500f; // Divided by the screen's dots per inch, it gives the smoothing time in frames.
    public Image m_TouchArea = null!; // A drag must start on it.
    public bool m_SnapToDefault;
    public float m_SnapingSpeed;
    public Vector3 m_DefaultRotation;
    public Timer m_SnapAfterTimer = new(); // Idle time before the ease back.
    public ItemRotator? m_ItemRotator;
    public Timer m_UnpauseTimer = new(); // Idle time before the spin resumes.

    private Vector2 _lastMousePosition;
    private float _targetYRotation;
    private float _currentYRotationVelocity;
    private bool _hasTouchInput;
    private bool _isSnaped;

    public bool IsRotating { get; private set; }

    /// <summary>Makes the present angle the one dragged to.</summary>
    public void ResetRotation() => _targetYRotation = Transform.LocalEulerAngles.Y;

    public void TrySnapToDefault(bool immediate)
    {
        if ((m_SnapAfterTimer.Wait() && !immediate) || _isSnaped)
        {
            return;
        }

        if (immediate)
        {
            _hasTouchInput = IsRotating = false;
        }

        var factor = (immediate ? ImmediateSnapFactor : 1f) * m_SnapingSpeed * Time.Delta;
        Transform.LocalEulerAngles = Maths.Lerp(Transform.LocalEulerAngles, m_DefaultRotation, factor);
        _isSnaped = Vector3.Distance(Transform.LocalEulerAngles, m_DefaultRotation) < SnappedWithinDegrees;
    }

    protected override void WhenCreated() => _isSnaped = !m_SnapToDefault;

    protected override void WhenEnabled()
    {
        _hasTouchInput = false;
        if (m_SnapToDefault)
        {
            Transform.LocalEulerAngles = m_DefaultRotation;
        }

        ResetRotation();
    }

    protected override void EachFrame()
    {
        if (Input.Touches is [var touch, ..])
        {
            Follow(touch);
        }

        PauseSpin();
        if (_hasTouchInput || IsRotating)
        {
            TurnToTarget();
        }
        else
        {
            TrySnapToDefault(immediate: false);
        }
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && Helper.IsTouchingUIElement(m_TouchArea.Object, touch.Position))
        {
            _hasTouchInput = IsRotating = true;
            _isSnaped = !m_SnapToDefault;
            _lastMousePosition = touch.Position;
            m_SnapAfterTimer.Reset();
            ResetRotation();
        }
        else if (touch.IsLifted)
        {
            _hasTouchInput = false;
        }

        if (_hasTouchInput)
        {
            _targetYRotation += (touch.Position.X - _lastMousePosition.X) / Screen.Dpi * DegreesPerInch;
            _lastMousePosition = touch.Position;
        }
    }

    private void PauseSpin()
    {
        if (m_ItemRotator is null)
        {
            return;
        }

        if (_hasTouchInput)
        {
            m_ItemRotator.Pause = true;
            m_UnpauseTimer.Reset();
        }
        else if (!IsRotating && _isSnaped && !m_UnpauseTimer.Wait())
        {
            m_ItemRotator.Pause = false;
        }
    }

    private void TurnToTarget()
    {
        var angles = Transform.LocalEulerAngles;
        var smoothTime = m_Damping / Screen.Dpi * Time.Delta;
        angles.Y = Maths.SmoothDampAngle(angles.Y, _targetYRotation, ref _currentYRotationVelocity, smoothTime, Time.Delta);
        Transform.LocalEulerAngles = angles;
        IsRotating = MathF.Abs(angles.Y - _targetYRotation) % 360f is > LeastTurn and <= GreatestTurn;
    }
}
