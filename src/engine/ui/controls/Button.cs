/*
 * Raises Clicked on a pointer click, provided the control and the groups above it allow
 * interaction then.
 */
namespace Valkor.Engine;

/// <summary>A control that reports clicks.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public Signal Clicked { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Clicked.Raise();
        }
    }
}
