/*
 * Each check reads the cars' own flags and acts only through Health, so a stray car ends by the
 * same route as one shot to zero. The flag set by that ending then counts when a later check asks
 * whether all cars are gone.
 */
namespace Valkor.Car_Level;

/// <summary>Keeps the chase from stalling: blows up stray cars, and kills the riders left when all cars are gone.</summary>
public sealed class CheckCarsUnconditionalBehavior : Component
{
    private const float Interval = 5f;

    public List<EnemyCarController> m_EnemyCars = [];
    public List<Characters.Character> m_Enemy = [];
    public PlayerCarController m_PlayerCarController = null!;
    public float m_EnemySelfDestroyDis;

    protected override void FirstFrame() => CallRepeatedly(Check, Interval, Interval);

    private void Check()
    {
        if (m_EnemyCars.TrueForAll(car => car.IsCarDestroy))
        {
            foreach (var enemy in m_Enemy.Where(enemy => !enemy.IsDead))
            {
                enemy.Health.DealDamage(enemy.Health.MaxHealth, Health.DamageType.Explosive, false);
            }

            // An empty car list passes the test above too, so the first check would then already
            // end the repetition.
            CancelCalls(Check);
        }

        foreach (var car in m_EnemyCars.Where(HasStrayed))
        {
            car.Health.DealDamage(car.Health.CurrentHealth, Health.DamageType.Bullet, false);
        }
    }

    private bool HasStrayed(EnemyCarController car)
    {
        // The offset runs from the player to the car, so a car with a larger world Z counts as
        // strayed however near it is.
        var offset = car.Transform.Position - m_PlayerCarController.Transform.Position;
        return car.IsCarStart && !car.IsCarDestroy && (offset.Length() >= m_EnemySelfDestroyDis || offset.Z > 0f);
    }
}
