namespace Valkor;

/// <summary>The component types whose hooks must run before or after the rest, which are at 0.</summary>
public static class CreationOrder
{
    public const int MainMenu = -1000;
    public const int LevelController = -900;
    public const int CameraController = -800;
    public const int Player = -700;
    public const int ThirdPerson = -600;
    public const int PlayerBody = -500;
    public const int PlayerCameras = -400;

    /// <summary>The eye has leaned before the camera look holds it on a point.</summary>
    public const int Motions = -350;

    /// <summary>A room lists its enemies when it is created, so their number is settled and they are spawned first.</summary>
    public const int LoopEnemyIncrease = -300;

    public const int EnemySpawner = -250;
    public const int Room = -200;
    public const int EnemyConfig = -100;

    /// <summary>After the input listener, which would overwrite its look.</summary>
    public const int ScreenEdgeLook = 100;

    /// <summary>After the camera's blend and shake have placed the picture, to judge what it shows.</summary>
    public const int Framing = 30_100;
}
