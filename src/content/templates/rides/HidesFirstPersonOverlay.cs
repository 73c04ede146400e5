namespace Valkor.Content;

/// <summary>
/// Keeps the first-person arms and gun from being drawn over the picture while its viewpoint is on, whatever switches
/// them on in the meantime.
/// </summary>
public sealed class HidesFirstPersonOverlay : Component
{
    public Gunframe.Character m_Body = null!;

    protected override void AfterFrame() => m_Body.TurnOnFirstPersonDepthCamera(false);
}
