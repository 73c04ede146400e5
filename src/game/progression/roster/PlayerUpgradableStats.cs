namespace Valkor.Characters.Behaviours.Player.Upgrade;

/// <summary>One tier of a character, with the cost of upgrading into it.</summary>
public sealed class PlayerUpgradableStats
{
    public int Health;
    public float Speed;
    public float Accuracy;
    public List<Price> Prices = [];
}
