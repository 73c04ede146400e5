namespace Valkor.Engine;

/// <summary>A component that needs its object to have a <see cref="Engine.RectTransform"/>.</summary>
public abstract class UiComponent : Component
{
    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on '{Object.Name}' needs a RectTransform.");
}
