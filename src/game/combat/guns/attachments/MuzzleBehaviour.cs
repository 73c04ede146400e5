/*
 * Lets a gun fire through any muzzle: Effect starts a flash, and the getters give what goes with
 * it, null where a part is lacking.
 */
namespace Vesko.Gunframe;

/// <summary>What a gun needs of its muzzle.</summary>
public abstract class MuzzleBehaviour : AttachmentBehaviour
{
    public abstract Transform GetSocket();

    public abstract AudioClip? GetAudioClipFire();

    public abstract ParticleSystem? GetParticlesFire();

    public abstract int GetParticlesFireCount();

    public abstract Light? GetFlashLight();

    public abstract float GetFlashLightDuration();

    public abstract void Effect();
}
