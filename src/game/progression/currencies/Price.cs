namespace Valkor.Characters.Behaviours.Player.Upgrade;

/// <summary>An amount of one currency. A cost is a list of these.</summary>
public sealed class Price
{
    public Currency Currency = null!;
    public int Amount;
}
