namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Counts its hostage into the level's set.</summary>
public sealed class HostageRuntimeSetAssigner : Component
{
    public NpcRuntimeSet m_Set = null!;

    protected override void FirstFrame() => m_Set.AddHostageToCollection(this.Require<Hostage>());
}
