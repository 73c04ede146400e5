namespace Valkor;

/// <summary>The effects that a level warms up before its first fight.</summary>
public sealed class PreloadAssetContainer : DataAsset
{
    public List<ParticleSystem> m_PreloadParticles = [];
}
