/*
 * Lists the room's alert controllers once, in the first frame, then tests the alerted ones for
 * sight in each frame until Triggered is set.
 */
namespace Valkor.Characters.Behaviours.NPC.AlertTrigger;

/// <summary>Fires on seeing an alerted comrade.</summary>
public sealed class OtherBanditInSightGotAlertedTrigger : ComradeInSightTrigger
{
    private List<AlertController> _watched = [];

    protected override void FirstFrame() => _watched = this.RequireInParents<Room>().GetAllInChildren<AlertController>();

    protected override void EachFrame()
    {
        // LookAt sets Triggered on a sighting, which ends the loop.
        for (var i = 0; i < _watched.Count && !Triggered; i++)
        {
            if (_watched[i].IsAlert)
            {
                LookAt(_watched[i]);
            }
        }
    }
}
