namespace Valkor.Engine;

/// <summary>What the game runs on. The desktop counts as a capable touch device of neither phone system.</summary>
public sealed record Device
{
    public bool IsMobile { get; init; } = true;

    public bool IsTouch { get; init; } = true;

    public bool IsAndroid { get; init; }

    public bool IsIOS { get; init; }

    public bool IsEditor { get; init; }

    /// <summary>0 on anything but Android.</summary>
    public int AndroidSdkLevel { get; init; }

    /// <summary>The shader model times ten.</summary>
    public int ShaderLevel { get; init; } = 50;

    /// <summary>The screen's true density, where the system tells it.</summary>
    public float? Dpi { get; init; }

    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public string OperatingSystem { get; init; } = System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    /// <summary>Pixels at the foot of the screen that the system keeps for itself.</summary>
    public float SafeAreaBottom { get; init; }
}
