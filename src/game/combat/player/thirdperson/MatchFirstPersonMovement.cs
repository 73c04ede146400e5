/*
 * Eases this transform towards the player each frame and copies movement parameters from the
 * first-person animator to the model's. ThirdPersonBehaviour steers it: it stops the turning when
 * the model takes its standing position in third person, and disables the component once the
 * first-person view is shown.
 */
namespace Valkor;

/// <summary>Keeps the player's model with the first-person body, and moving as that does.</summary>
public sealed class MatchFirstPersonMovement : Component
{
    public static readonly int Speed = Animator.Hash("Speed");

    private const float FollowSpeed = 10f;
    private const float SpeedDampTime = 0.25f;

    private Transform _player = null!;
    private Animator _playerAnimator = null!;
    private PlayerModelLoader _playerModelLoader = null!;
    private bool _matchRotation = true;

    public Animator? Animator => _playerModelLoader.CurrentPlayerModel?.Animator;

    public void SetMatchRotation(bool value) => _matchRotation = value;

    protected override void FirstFrame()
    {
        _player = Player.Instance.Transform;
        _playerAnimator = Player.Instance.AssetCharacter.CharacterAnimator;
        _playerModelLoader = this.RequireInParents<PlayerModelLoader>();
    }

    protected override void EachFrame()
    {
        if (Animator is not { } model)
        {
            return;
        }

        // Covers a share of the remaining distance, about a sixth per frame at 60 frames per
        // second, so the model trails slightly and smoothly.
        Transform.Position = Maths.Lerp(Transform.Position, _player.Position, Time.Delta * FollowSpeed);
        if (_matchRotation)
        {
            Transform.Rotation = Maths.Lerp(Transform.Rotation, _player.Rotation, Time.Delta * FollowSpeed);
        }

        model.SetFloat(Speed, _playerAnimator.GetFloat(AHashes.Vertical), SpeedDampTime, Time.Delta);
        // In third-person shooting, ThirdPersonBehaviour sets crouching from the cover, and a copy
        // here would overwrite it.
        if (!ThirdPersonBehaviour.TPSShootingOn)
        {
            model.SetBool(AHashes.Crouching, _playerAnimator.GetBool(AHashes.Crouching));
        }

        model.SetBool(AHashes.Running, _playerAnimator.GetBool(AHashes.Running));
    }
}
