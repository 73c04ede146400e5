/*
 * Moves the car by writing its transform each frame instead of applying forces, and unblocks the
 * player's input at the start. In a bonus level the player's gun and health are boosted one second
 * later.
 */
namespace Valkor.Car_Level;

/// <summary>The car that the player rides in, driving straight ahead.</summary>
public sealed class PlayerCarController : Component
{
    private const float BonusHealthBoost = 1.5f;

    public float m_Speed; // Metres a second.

    protected override void FirstFrame()
    {
        PlayerParts.Get<PlayerInputListener>().InputBlocked = false;
        if (LevelManager.Instance.GetCurrentLevelData().IsBonusLevel)
        {
            Tweens.After(1f, BoostPlayer).LinkedTo(this);
        }
    }

    protected override void EachFrame() =>
        Transform.Position += Transform.TransformDirection(Transform.Forward * m_Speed * Time.Delta);

    private static void BoostPlayer()
    {
        // Without a gun the damage step is skipped, but the health boost still applies.
        if (PlayerParts.Gun is { } gun)
        {
            PlayerParts.ScaleDamageToWorld(gun);
        }

        PlayerParts.BoostHealth(BonusHealthBoost);
    }
}
