namespace Valkor;

/// <summary>A development job that a runner takes through every level in turn.</summary>
public interface IJobToPerformInAllLevel
{
    void Initialize();

    /// <summary>Called with the level's index while its scene is at hand.</summary>
    void ExecuteInLevel(int iterationNumber, LevelData levelData, SceneObject[] levelScene);

    void JobComplete();
}
