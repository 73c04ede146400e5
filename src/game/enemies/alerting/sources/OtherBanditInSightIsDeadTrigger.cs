/*
 * Takes the room's enemies once, in the first frame, then looks for a visible dead one in each
 * frame until Triggered is set.
 */
namespace Valkor.Characters.Behaviours.NPC.AlertTrigger;

/// <summary>Fires on seeing a dead comrade.</summary>
public sealed class OtherBanditInSightIsDeadTrigger : ComradeInSightTrigger
{
    private List<Characters.Character> _watched = [];

    protected override void FirstFrame() => _watched = this.RequireInParents<Room>().GetAllEnemies();

    protected override void EachFrame()
    {
        for (var i = 0; i < _watched.Count && !Triggered; i++)
        {
            // The flag is tested first, so the living cost no raycast.
            if (_watched[i].IsDead)
            {
                LookAt(_watched[i]);
            }
        }
    }
}
