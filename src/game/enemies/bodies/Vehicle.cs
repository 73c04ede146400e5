namespace Valkor;

/// <summary>Makes a character count among the level's enemies without being a person.</summary>
public sealed class Vehicle : Component
{
    protected override void WhenCreated() => LevelController.Instance.TotalEnemy++;
}
