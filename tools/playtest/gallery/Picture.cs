namespace Valkor.Playtest;

/// <summary>One cell of a sheet. Its tree is woken in a run of its own, and all that is then in the scene is shown.</summary>
public sealed record Picture(string Label, Func<SceneObject> Build)
{
    public Framing Framing { get; init; } = new();

    /// <summary>Sun, sky and haze; without one, the tree's own, or else studio light.</summary>
    public Atmosphere? Atmosphere { get; init; }

    /// <summary>Called with the live tree before any time passes.</summary>
    public Action<SceneObject>? Start { get; init; }

    /// <summary>How long the run goes on before the picture is taken.</summary>
    public float Seconds { get; init; }

    /// <summary>The most draw calls that the picture may take; more is an error.</summary>
    public int? DrawCallBudget { get; init; }

    /// <summary>Shows the window's whole frame, through the tree's own cameras and with its canvases.</summary>
    public bool IsWholeFrame { get; init; }
}
