namespace Vesko.Gunframe;

/// <summary>Sets the first-person runtime's services up. It runs once, before the first scene.</summary>
public static class Bootstraper
{
    public static void Initialize()
    {
        ServiceLocator.Initialize();
        ServiceLocator.Current.Register<IGameModeService>(new GameModeService());
        var soundManager = Scenes.Persistent.Add(new SceneObject("Sound Manager"));
        ServiceLocator.Current.Register<IAudioManagerService>(soundManager.Add<AudioManagerService>());
    }
}
