namespace Valkor;

/// <summary>Plays every listed effect once, out of sight, so that its first use in a fight costs no frame.</summary>
public sealed class AssetPreloadHelper : Component
{
    private static readonly Vector3 BelowTheView = new(0f, -7f, 10f);

    public PreloadAssetContainer m_PreloadAssetContainer = null!;
    public bool m_HasCutScene; // The camera then starts elsewhere, so the place is given.
    public Transform? m_SpawnPosTransform;

    protected override void FirstFrame()
    {
        var place = m_HasCutScene ? m_SpawnPosTransform!.Position : OutOfSight(CameraController.Instance.Transform);
        foreach (var effect in m_PreloadAssetContainer.m_PreloadParticles)
        {
            effect.Instantiate(place, Quaternion.Identity, LevelController.Instance.Transform).Play();
        }
    }

    private static Vector3 OutOfSight(Transform camera) => camera.Position + camera.TransformDirection(BelowTheView);
}
