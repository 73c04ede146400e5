/*
 * Subscribes to the death of each listed comrade in the first frame, and raises the alert either a
 * random time after a death or, in the all-killed mode, inside the last one. Filling the list from
 * the room happens on creation, before the subscription reads it.
 */
namespace Valkor.Characters.Behaviours.NPC.AlertTrigger;

/// <summary>Fires when one of the listed comrades dies, or when the last of them does.</summary>
public sealed class BanditKilledTrigger : AlertSource
{
    public bool m_GetFromRoomOnAwake;
    public List<Bandit> m_OtherBandits = [];
    public Vector2 m_ResponseTime; // Game time, unlike the other sources' delays.
    public bool m_TriggeredAferAllKilled;

    public static bool OtherBanditsValidate(List<Bandit> bandits, out string errorMsg)
    {
        // IndexOf gives the first position, so in A, B, A the third entry has index 2 but IndexOf
        // 0, and counts as a repeat.
        var twice = bandits.Where((bandit, index) => bandits.IndexOf(bandit) < index).FirstOrDefault();
        errorMsg = twice is null ? "" : $"{twice.Name} already exists";
        return twice is null;
    }

    protected override void WhenCreated()
    {
        if (m_GetFromRoomOnAwake)
        {
            m_OtherBandits = this.RequireInParents<Room>().GetAllInChildren<Bandit>();
            // The room's list holds this enemy too; left in, the all-killed mode would wait for
            // its own death.
            m_OtherBandits.Remove(this.RequireInParents<Bandit>());
        }
    }

    protected override void FirstFrame() => m_OtherBandits.ForEach(bandit => bandit.AICharacter.OnDead += OnBanditDead);

    protected override void WhenDisabled() => m_OtherBandits.ForEach(bandit => bandit.AICharacter.OnDead -= OnBanditDead);

    private void OnBanditDead(Characters.Character body)
    {
        body.OnDead -= OnBanditDead;
        if (!m_TriggeredAferAllKilled)
        {
            Tweens.After(RandomNumber.GetNextRandomNumber(m_ResponseTime), RaiseOnce).LinkedTo(this);
        }
        else if (m_OtherBandits.TrueForAll(bandit => bandit.AICharacter.IsDead))
        {
            RaiseOnce();
        }
    }
}
