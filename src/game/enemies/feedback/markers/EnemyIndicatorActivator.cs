namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Keeps its enemy in the list of the HUD's off-screen indicators while it is in the fight.</summary>
public sealed class EnemyIndicatorActivator : Component
{
    public EnemyIndicatorList m_EnemyList = null!;
    public ActivateAt m_ActivateAt;

    private Characters.Character _character = null!;

    /// <summary>When the enemy first enters the list.</summary>
    public enum ActivateAt
    {
        RoomReached,
        Alerted,
        MissionStarted,
    }

    public EnemyIndicatorList EnemyIndicatorList => m_EnemyList;

    /// <summary>Only has an effect before the first frame.</summary>
    public void SetActivationType(ActivateAt type) => m_ActivateAt = type;

    protected override void WhenCreated() => _character = this.Require<Characters.Character>();

    protected override void FirstFrame()
    {
        _character.OnDead += _ => Remove();
        switch (m_ActivateAt)
        {
            case ActivateAt.MissionStarted:
                LevelController.Instance.OnMissionStarted += Add;
                break;
            case ActivateAt.Alerted:
                this.Require<AlertController>().OnAlerted += Add;
                break;
            default:
                this.RequireInParents<Room>().OnRoomReached += Add;
                break;
        }

        this.Get<FleeRoomBehaviour>()?.OnRoomFleeingStarted += room =>
        {
            Remove();
            room.OnRoomReached += Add;
        };
    }

    // The list outlives the level.
    protected override void WhenDestroyed() => Remove();

    private void Add()
    {
        if (!_character.IsDead)
        {
            m_EnemyList.AddEnemy(Transform);
        }
    }

    private void Remove() => m_EnemyList.RemoveEnemy(Transform);
}
