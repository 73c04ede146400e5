namespace Valkor;

/// <summary>Plays one sound, for a button or an animation to call.</summary>
public sealed class PlayAudio : Component
{
    public string m_SFX = "";

    public void Play() => AudioManager.Play(m_SFX);
}
