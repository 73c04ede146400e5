/*
 * Waits for its character to die, then unsubscribes and sets the weight of each listed rig to
 * zero.
 */
namespace Valkor;

/// <summary>Drops a body's rigs when it dies.</summary>
public sealed class ResetIkAfterDeath : Component
{
    public AICharacter m_AiCharacter = null!;
    public Rig[] m_Rigs = [];

    protected override void FirstFrame() => m_AiCharacter.OnDead += OnDead;

    private void OnDead(Characters.Character body)
    {
        body.OnDead -= OnDead;
        Array.ForEach(m_Rigs, rig => rig.Weight = 0f);
    }
}
