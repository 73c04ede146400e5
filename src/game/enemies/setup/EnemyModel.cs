/*
 * Holds references to the parts of a model for other code to set and read; only the renderers can
 * be collected here.
 */
namespace Valkor;

/// <summary>The anchor points of an enemy's visible model.</summary>
public sealed class EnemyModel : Component
{
    public Animator Animator { get; set; } = null!;

    public Renderer[] Renderers { get; set; } = [];

    public Transform? MeleeWeaponHolder { get; set; }

    public GunHoldersList GunHoldersList { get; set; } = null!;

    public AimConstraint? Spine { get; set; }

    public AimConstraint? Spine1 { get; set; }

    public AimConstraint? Neck { get; set; }

    public AimConstraint? RightHand { get; set; }

    /// <summary>
    /// Replaces the array with the mesh renderers found now.
    /// </summary>
    public void GetMeshRenderers() => Renderers = [.. this.GetAllInChildren<MeshRenderer>()];
}
