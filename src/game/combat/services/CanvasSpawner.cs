/*
 * Instantiates the canvas under its own transform on creation; PlayerCanvas stays null without a
 * prefab.
 */
namespace Vesko.Gunframe.Interface;

/// <summary>Makes the player's interface canvas.</summary>
public sealed class CanvasSpawner : Component
{
    public Template? canvasPrefab;

    public SceneObject? PlayerCanvas { get; private set; }

    protected override void WhenCreated() => PlayerCanvas = canvasPrefab?.Instantiate(Transform);
}
