/*
 * Every ending sets IsCarDestroy, which keeps a second one from starting, and takes the car out of
 * ActiveCars. Damage and rider deaths come in through handlers that WhenCreated subscribes, while
 * a shot wheel calls BlastWheelDestroy directly. All endings finish in Wreck, which swaps the
 * models and switches the object off after two seconds.
 */
namespace Valkor.Car_Level;

/// <summary>The car's three ends: blown up where it is, driven into a wall without riders, or flipped by a shot wheel.</summary>
public sealed partial class EnemyCarController
{
    private const float WallReach = 20f;

    /// <summary>How far along the road a riderless car gets before it meets the wall.</summary>
    private const float RunOut = 20f;

    /// <summary>Flips the car towards a side: -1 is left and 1 is right.</summary>
    public void BlastWheelDestroy(float dir)
    {
        if (IsCarDestroy)
        {
            return;
        }

        StopSkidding();
        MarkDestroyed();
        After(0.5f, StopChasing);
        Lurch();
        Transform.TweenRotation(new Vector3(0f, dir * 45f, 0f), 1f);
        After(0.2f, () =>
        {
            Blast();
            // The position is read when this delayed step runs, so the jump starts from where the
            // car has got to 0.2 seconds after the hit.
            Transform.TweenJump(Transform.Position + new Vector3(dir * 5f, 2f, 20f), 6f, 1, 0.8f).Eased(Ease.Linear)
                .OnComplete(Land);
            Transform.TweenRotation(new Vector3(180f, 0f, 0f), 0.8f);
        });
    }

    private void Land()
    {
        Wreck();
        Transform.TweenPosition(Transform.Position + 10f * Vector3.Forward, 0.5f).Eased(Ease.OutQuart);
    }

    private void OnDamage(int damageDealt, int currentHealth)
    {
        if (currentHealth <= 0 && !IsCarDestroy)
        {
            BlowUpInPlace();
        }
    }

    private void OnRiderDied(Characters.Character rider)
    {
        // Detached first, so that the body no longer moves with the car or vanishes when the car's
        // object is switched off.
        rider.Transform.SetParent(null);
        // The count goes up even when the car is already destroyed. With three riders, the first
        // two deaths return here and the third picks an ending.
        if (++_killCount < NpcArray.Count || IsCarDestroy)
        {
            return;
        }

        if (FindClashPoint() is { } point)
        {
            DriveInto(point);
        }
        else
        {
            BlowUpInPlace();
        }
    }

    private Vector3? FindClashPoint()
    {
        Vector3? nearest = null;
        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Left])
        {
            if (Physics.Raycast(new Ray(Transform.Position + Vector3.Up, side), out var hit, WallReach, ~m_IgnoreLayers))
            {
                // The ray starts one unit above the car and runs level, so subtracting one brings
                // the point back down to the car's own height.
                var point = hit.Point - Vector3.One + RunOut * Vector3.Forward;
                if (nearest is not { } other
                    || Vector3.Distance(point, Transform.Position) < Vector3.Distance(other, Transform.Position))
                {
                    nearest = point;
                }
            }
        }

        // Null means that neither side has a wall within WallReach, and the caller then blows the
        // car up on the spot.
        return nearest;
    }

    private void BlowUpInPlace()
    {
        // Marked first: the blast kills the riders and may hurt the car, and neither must start another end.
        MarkDestroyed();
        StopSkidding();
        Blast();
        After(0.5f, StopChasing);
        // Waits as long as the agent's shutdown does, so that the car is not an obstacle while its
        // own agent still drives it.
        After(0.5f, () => _obstacle.Enabled = true);
        Lurch();
        Wreck();
    }

    private void DriveInto(Vector3 point)
    {
        StopSkidding();
        StopChasing();
        MarkDestroyed();
        if (!m_WheelSkidMarkAlwaysOn)
        {
            StartSkidding();
        }

        Transform.TweenLookAt(point, 0.6f).Eased(Ease.Linear);
        // SpeedBased turns the second argument into a speed: an agent speed of 30 gives 20, so 40
        // units take about two seconds.
        Transform.TweenPosition(point, _agent.Speed - 10f).SpeedBased().Eased(Ease.InSine).OnComplete(() =>
        {
            Blast();
            Wreck();
            Pitch(10f, 0.4f);
        });
    }

    private void MarkDestroyed()
    {
        IsCarDestroy = true;
        // The next car to start takes its lane from the last entry, so a destroyed car must not
        // stay listed.
        ActiveCars.Remove(this);
    }

    private void StopChasing()
    {
        // Clearing this ends steering in PhysicsStep, and disabling the agent ends the seating of
        // riders in EachFrame.
        IsCarStart = false;
        _agent.Enabled = false;
    }

    private void Blast()
    {
        m_BlastParticle.Play();
        m_ExplosionBehaviour.Explode(hasShake: true);
    }

    private void Lurch()
    {
        m_Rigidbody.AddForce(2000f * (Vector3.Up + Vector3.Forward), ForceMode.Impulse);
        Pitch(20f, 1f);
    }

    private void Pitch(float degrees, float duration) =>
        Transform.PunchRotation(Vector3.Right * degrees, duration, vibrato: 1).Eased(Ease.InSine);

    private void Wreck()
    {
        m_ActualCar.ForEach(part => part.SetActive(false));
        this.Require<Collider>().Enabled = false;
        m_Rigidbody.IsKinematic = true;
        m_BrokenCar.ForEach(part => part.SetActive(true));
        m_HitEffect.Enabled = false;
        After(2f, () => Object.SetActive(false));
    }
}
