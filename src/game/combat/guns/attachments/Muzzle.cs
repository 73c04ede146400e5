/*
 * Makes the flash and sound of a gun's shots ready ahead of firing. WhenCreated builds the flash
 * light, and FirstFrame builds the pool of flash particles and registers the sound, both only
 * inside a level. Each call of Effect then takes one flash from the pool and keeps it for
 * GetParticlesFire.
 */
namespace Vesko.Gunframe;

/// <summary>The end of a barrel: the flash of a shot, and its sound.</summary>
public sealed class Muzzle : MuzzleBehaviour
{
    private const float FireVolume = 0.3f;
    private const int FireVoices = 50;

    public Transform socket = null!;
    public AudioClip? audioClipFire;
    public Template? prefabFlashParticles;
    public int flashParticlesCount = 5;
    public Template? prefabFlashLight;
    public float flashLightDuration;
    public Vector3 flashLightOffset;

    private ObjectPool<SceneObject>? _muzzleParticlesPool;
    private ParticleSystem? _particles;
    private Light? _flashLight;
    private SoundGroup? _ownSoundGroup;

    public override Transform GetSocket() => socket;

    public override AudioClip? GetAudioClipFire() => audioClipFire;

    /// <summary>The latest flash.</summary>
    public override ParticleSystem? GetParticlesFire() => _particles;

    public override int GetParticlesFireCount() => flashParticlesCount;

    public override Light? GetFlashLight() => _flashLight;

    public override float GetFlashLightDuration() => flashLightDuration;

    /// <summary>
    /// Leaves null in _particles when there is no pool, which is so before FirstFrame, outside a
    /// level or without a flash prefab.
    /// </summary>
    public override void Effect() => _particles = _muzzleParticlesPool?.Take().Get<ParticleSystem>();

    protected override void WhenCreated()
    {
        _flashLight = prefabFlashLight?.Instantiate(socket).Require<Light>();
        _flashLight?.Transform.SetLocalPose(flashLightOffset, Quaternion.Identity);
        // Starts dark. This class only hands the light out, with its duration, and does not light
        // it itself.
        _flashLight?.Enabled = false;
    }

    protected override void FirstFrame()
    {
        if (LevelController.Instance is null)
        {
            return;
        }

        if (prefabFlashParticles is not null)
        {
            // The flash prefab needs a PoolReleaser, which brings each copy back. The layer is set
            // as a flash is taken, before it becomes active.
            _muzzleParticlesPool = PoolReleaser.CreatePool(prefabFlashParticles, socket, maxSize: 20, warm: 10, ShowWithArms);

            static void ShowWithArms(SceneObject flash) => flash.SetLayerRecursively(Layers.FirstPerson);
        }

        // Groups are found by the clip's name, so muzzles with the same clip share one.
        if (audioClipFire is not null && Audio.Find(audioClipFire.Name) is null)
        {
            _ownSoundGroup = new SoundGroup(audioClipFire.Name, audioClipFire)
            {
                Bus = "Weapon",
                Volume = FireVolume,
                VoiceLimit = FireVoices,
            };
            Audio.Add(_ownSoundGroup);
        }
    }

    protected override void WhenDestroyed()
    {
        // Set only in the muzzle that added the group, so one that was already there is left
        // alone.
        if (_ownSoundGroup is not null)
        {
            Audio.Remove(_ownSoundGroup);
        }
    }
}
