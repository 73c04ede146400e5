namespace Valkor;

/// <summary>Marks the level-UI scene as loaded; a second copy of that scene unloads itself.</summary>
public sealed class LevelUISceneHandler : Component
{
    public static LevelUISceneHandler Instance { get => field.OrNull()!; private set; } = null!;

    protected override void WhenCreated()
    {
        if (Instance != null)
        {
            Assets.UnloadScene(Object.Scene!);
        }
        else
        {
            Instance = this;
        }
    }
}
