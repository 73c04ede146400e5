/*
 * Turns each frame's summed touch movement into looking, scaled by MouseSpeed and AimSensitivity,
 * and passes key presses on to crouching and reloading. Other components set InputBlocked, whose
 * setter stops the turning, switches the fire button and raises OnInputBlockChanged; Look then
 * drops its input. A failed mission sets the block and a revived one lifts it, through handlers
 * held from FirstFrame to WhenDestroyed.
 */
namespace Valkor;

/// <summary>Turns drags into looking, and blocks the player's input while the game has the controls.</summary>
public sealed class PlayerInputListener : Component
{
    public ShootButton m_FireButton = null!;
    public ScopeAimButton? m_ScopeAimButton;
    public bool m_EnableMouseInput; // For development: the first pointer fires from anywhere, and the second aims.

    private CrouchingInput _crouchingInput = null!;
    private LevelController? _level;

    public event Action<bool>? OnInputBlockChanged;

    /// <summary>The player's setting, 0..10.</summary>
    public static int AimSensitivity { get; set; } = 5;

    public static float MouseSpeed { get; set; } = 2.5f;

    /// <summary>
    /// The setter does its work on each assignment, even of the same value. It calls Body directly,
    /// since Look would drop the zero once the block is set.
    /// </summary>
    [Transient]
    public bool InputBlocked
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                // The body keeps its last look input, and would go on turning.
                Body.Look(Vector2.Zero);
            }

            m_FireButton.Active = !value;
            OnInputBlockChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Looked up on first use, so that another component's WhenCreated can set InputBlocked before
    /// this one's has run.
    /// </summary>
    private Gunframe.Character Body => field ??= this.Require<Gunframe.Character>();

    public void Look(Vector2 input)
    {
        if (!InputBlocked)
        {
            // A setting of 5 gives halfway between 0.1 and 2, a factor of 1.05.
            Body.Look(input * Maths.Lerp(0.1f, 2f, AimSensitivity / 10f));
        }
    }

    protected override void WhenCreated() => _crouchingInput = this.RequireInChildren<CrouchingInput>();

    protected override void FirstFrame()
    {
        _level = LevelController.Instance;
        _level.OnMissionFailed += Block;
        _level.OnMissionRevived += Unblock;
    }

    protected override void EachFrame()
    {
        var drag = Vector2.Zero;
        foreach (var touch in Input.Touches)
        {
            drag += touch.Delta;
        }

        // With no touches the drag is zero, and this call ends the last frame's turn.
        Look(drag * MouseSpeed);
        if (Input.WasPressed(Key.C))
        {
            _crouchingInput.Crouch();
        }

        if (Input.WasPressed(Key.R))
        {
            Body.Reload();
        }

        if (m_EnableMouseInput)
        {
            ReadMouseButtons();
        }
    }

    protected override void WhenDisabled() => Look(Vector2.Zero);

    protected override void WhenDestroyed()
    {
        // _level is still null if the component goes before its first frame.
        _level?.OnMissionFailed -= Block;
        _level?.OnMissionRevived -= Unblock;
    }

    private void Block() => InputBlocked = true;

    private void Unblock() => InputBlocked = false;

    private void ReadMouseButtons()
    {
        foreach (var touch in Input.Touches)
        {
            switch (touch)
            {
                case { Finger: 0, Phase: TouchPhase.Began }:
                    m_FireButton.ButtonPressed();
                    break;
                case { Finger: 0, IsLifted: true }:
                    m_FireButton.ButtonUp();
                    break;
                // Selects the aim button as the second pointer goes down, and deselects it as it
                // lifts.
                case { Finger: 1 } and ({ Phase: TouchPhase.Began } or { IsLifted: true }):
                    m_ScopeAimButton?.SetSelectedState(!touch.IsLifted);
                    break;
            }
        }
    }
}
