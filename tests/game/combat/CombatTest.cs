using Valkor.Content;
using Valkor.Playtest;

namespace Valkor.Tests;

/// <summary>Plays rooms, written as in a level file, along a straight street in the place of the second mission.</summary>
public abstract class CombatTest : GameTest
{
    protected static Gunframe.Character Body => Player.Instance.AssetCharacter;

    protected static PlayerInputListener Controls => Player.Instance.Require<PlayerInputListener>();

    protected static float Yaw => Maths.DeltaAngle(0f, Player.Instance.Transform.EulerAngles.Y);

    /// <summary>Runs until the player has the controls in the first room.</summary>
    protected void Enter(string rooms, params WeaponClass[] weapons)
    {
        StartLevel(
            $$"""
            setting: Downtown
            scenery: [{ piece: street, at: [0, -12], size: [0, 96] }]
            path: [[0, -6], [0, 0], [0, 10], [0, 20], [0, 30], [0, 40], [0, 50]]
            rooms: [{{rooms}}]
            """,
            weapons);
        RunUntil(() => !Controls.InputBlocked);
        Run(0.8f);
    }

    /// <summary>Starts a whole level file in the place of the second mission.</summary>
    protected void StartLevel(string text, params WeaponClass[] weapons)
    {
        LevelScenes.Register("test", () => YamlReader.Parse("test", text));
        Career.Assume(level: 2);
        Boot();
        var level = LevelManager.Instance.GetCurrentLevelData();
        (level.PrimarySceneRef, level.WorldSceneRef) = ("test", LevelScenes.WorldOf("test"));
        level.WeaponClasses = weapons.Length > 0 ? [.. weapons] : [WeaponClass.Pistol];
        PlayLevel(2);
    }

    protected static void Kill(int enemy) => Room.CurrentRoom!.GetAllEnemies()[enemy].ForceKill();

    protected void PressFire()
    {
        RunUntil(() => Playtest.Sight.PressablePlace("Fire") is not null);
        Input.Source.Press(Playtest.Sight.PressablePlace("Fire")!.Value);
        Step();
    }

    protected void TapFire()
    {
        PressFire();
        Input.Source.Release();
        Step();
    }

    /// <summary>Drags to the right, and leaves the finger down.</summary>
    protected void Drag(int frames)
    {
        var start = Screen.Size * new Vector2(0.3f, 0.7f);
        Input.Source.Press(start);
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            Input.Source.Move(start + Vector2.UnitX * (Screen.Height * 0.02f * frame));
        }
    }
}
