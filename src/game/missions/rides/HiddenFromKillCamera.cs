namespace Valkor;

/// <summary>
/// Switches off, for good, the meshes of the ride that the player shoots from once the last kill's close-up shows, since
/// that close-up starts from beside his gun, inside the ride's hull.
/// </summary>
public sealed class HiddenFromKillCamera : Component
{
    public List<MeshRenderer> m_Meshes = [];

    protected override void AfterFrame()
    {
        if (KillCamController.Instance is { IsActive: true })
        {
            m_Meshes.ForEach(mesh => mesh.Enabled = false);
            Enabled = false;
        }
    }
}
