/*
 * Spends one grenade and has the player's character throw it, provided that the stock is not empty
 * and the body can play the throw.
 */
namespace Valkor;

/// <summary>The player's stock of grenades.</summary>
public sealed class Grenade : Consumable
{
    protected override string Place => "Grenade";

    public override bool Consume()
    {
        var body = Player.Instance.AssetCharacter;
        if (!base.Consume() || !body.CanPlayAnimationGrenadeThrow())
        {
            return false;
        }

        Deduct();
        body.ThrowGrenade();
        return true;
    }
}
