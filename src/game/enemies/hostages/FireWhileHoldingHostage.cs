namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Once switched on, turns a captor and his hostage towards the player and has him open fire.</summary>
public sealed class FireWhileHoldingHostage : Component
{
    private const float TurnDuration = 1f;
    private const float FireDelay = 1.5f;

    public bool m_DontFire;

    protected override void EachFrame()
    {
        Enabled = false;

        // Shot since he was told to start: his hostage is free, and a corpse does not turn.
        if (this.Require<AICharacter>().IsDead)
        {
            return;
        }

        this.Require<TakeHostageBehaviour>().m_Target?.Transform.SetParent(Transform);
        var toPlayer = (Valkor.Player.Instance.Transform.Position - Transform.Position).Flat;
        Transform.TweenRotation(Quaternion.LookRotation(toPlayer), TurnDuration);
        if (!m_DontFire)
        {
            Tweens.After(FireDelay, this.Require<AlertController>().StopEverythingAndAttackPlayer).LinkedTo(this);
        }
    }
}
