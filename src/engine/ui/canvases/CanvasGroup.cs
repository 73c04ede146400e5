namespace Valkor.Engine;

/// <summary>Passes opacity and the right to be pressed down to everything below it. A disabled group applies nothing.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Opacity, 0 to 1. What is faded out still takes presses.</summary>
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether the controls below react. They stop presses either way.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses pass through to what lies behind.</summary>
    public bool BlocksRays { get; set; } = true;

    internal static bool AllowInteraction(Transform start)
    {
        for (Transform? node = start; node is not null; node = node.Parent)
        {
            if (node.Object.GetEnabled<CanvasGroup>() is { Interactable: false })
            {
                return false;
            }
        }

        return true;
    }
}
