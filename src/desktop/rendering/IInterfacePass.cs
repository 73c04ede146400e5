namespace Valkor.Desktop;

/// <summary>Draws the canvases at their places in the frame. It sets whatever OpenGL state it needs.</summary>
public interface IInterfacePass : IDisposable
{
    /// <summary>Called last in each camera's pass, with that camera's depth in place.</summary>
    void DrawWorld(Camera camera, in View view);

    /// <summary>Called last in the frame, with the window bound.</summary>
    void DrawScreen();
}
