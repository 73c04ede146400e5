namespace Valkor;

/// <summary>A stop on a patrol; its booking says who is walking to it.</summary>
public sealed class Waypoint : EnemyPlace;
