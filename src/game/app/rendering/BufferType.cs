namespace Valkor.RenderPasses;

/// <summary>Which image a full-screen pass reads or writes.</summary>
public enum BufferType
{
    CameraColor,
    Custom,
}
