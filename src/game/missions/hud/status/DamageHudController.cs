/*
 * Publishes itself as Instance on creation and keeps its object alive through scene changes; a
 * later one created takes over Instance.
 */
namespace Valkor;

/// <summary>Keeps the damage overlay's material across scenes.</summary>
public sealed class DamageHudController : Component
{
    public Material DamageHudMaterial = null!;

    public static DamageHudController Instance { get => field.OrNull()!; private set; } = null!;

    protected override void WhenCreated()
    {
        Instance = this;
        Object.KeepAcrossScenes();
    }
}
