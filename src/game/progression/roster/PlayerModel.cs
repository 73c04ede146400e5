namespace Valkor.Characters.Behaviours.Player.Skin;

/// <summary>The parts of a skin's model that the player's behaviours drive.</summary>
public sealed class PlayerModel : Component
{
    public SceneObject Mesh = null!;
    public SceneObject EnemyShootArea = null!;
    public Animator Animator = null!;
    public Transform GunHolder = null!;
    public Transform LeftHandIKTarget = null!;
    public TwoBoneIk LeftHandIKConstraint = null!;
}
