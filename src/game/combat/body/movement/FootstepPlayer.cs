/*
 * Keeps one audio source playing while the player moves on the ground, with the clip chosen by the
 * animator's Running flag, and pauses it otherwise.
 */
namespace Vesko.Gunframe;

/// <summary>Plays the player's steps while he moves on the ground.</summary>
public sealed class FootstepPlayer : Component
{
    public MovementBehaviour movementBehaviour = null!;
    public Animator characterAnimator = null!;
    public AudioSource audioSource = null!;
    /// <summary>
    /// A value of 4 asks for more than 2 metres a second.
    /// </summary>
    public float minVelocityMagnitude; // Compared with the square of the speed.
    public AudioClip? audioClipWalking;
    public AudioClip? audioClipRunning;

    protected override void WhenCreated() => audioSource.Clip = audioClipWalking;

    protected override void EachFrame()
    {
        // A frame in which no time passes, as in a pause, silences the steps too.
        var isStepping = AudioManager.SfxEnabled && Time.Delta > 0f
            && movementBehaviour.IsGrounded() && movementBehaviour.GetVelocity().LengthSquared() > minVelocityMagnitude;
        if (!isStepping)
        {
            audioSource.Pause();
            return;
        }

        audioSource.Clip = characterAnimator.GetBool(AHashes.Running) ? audioClipRunning : audioClipWalking;
        if (!audioSource.IsPlaying)
        {
            audioSource.Play();
        }
    }
}
