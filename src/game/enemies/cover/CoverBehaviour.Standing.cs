/*
 * Runs the enemy's time at a standing place, where no hiding separates the bursts.
 * RunToStandingPlace books and walks, ReachedToStandingCover sets up the stance, and each burst
 * comes to AfterBurstInTheOpen, which tries to move on and otherwise may change the stance. Firing
 * is held back through _reachedTarget and _playingStandingModeChangeAnimation, both read by
 * CanShootNow. A move may also lead into a cover, which hands the enemy over to the cover cycle.
 */
namespace Valkor.Characters.Behaviours.NPC;

// The cycle in the open: fire, change between standing and crouching, and after some bursts move on.
public sealed partial class CoverBehaviour
{
    private const float StanceChangeDuration = 1.25f;

    private EnemyStandingPlace? _currentStandingPlace;
    private EnemyStandingPlace? _nextStandingPlace;
    private int _standingPosChangeInterval = 1;
    private int _standingCrouchInterval;
    /// <summary>
    /// Bursts since the last stance change, whereas _fireCountOutOfCover counts towards moving on.
    /// </summary>
    private int _fireCountInCurrentStandingMode;
    private bool _isCrouchingInStandingPos;
    private bool _playingStandingModeChangeAnimation;

    private EnemyStandingPlace? ChooseStandingPlace() =>
        _coverSystem != null && _coverSystem.ContainsStandingPlace(m_DefaultStandingPosition)
            ? m_DefaultStandingPosition
            : _coverSystem?.GetEmptyStandingPlace(m_AllowedStandingPlaces);

    private void RunToStandingPlace(EnemyStandingPlace place)
    {
        if (_aiCharacter.IsDead)
        {
            return;
        }

        BecomeInterruptible();
        if (!IsActive)
        {
            return;
        }

        // Reported as not shooting for the length of the walk; ReachedToStandingCover adds the
        // enemy again.
        _enemyHiveMind.RemoveEnemyAsShooting(_enemy);
        LowerGun();
        _currentStandingPlace = place;
        CanBeDisableNow = _reachedTarget = false;
        place.SetAsUsed(true, _aiCharacter);
        _animator.SetBool(AnimHashes.InStandingPlace, false);
        // Raised before the walk starts, so a listener such as Shield can stop the fire and hide
        // first.
        OnRunningToStandingPosition?.Invoke(place);

        var destination = place.GetPosition();
        if (Vector3.Distance(Transform.Position, destination) <= AlreadyThere)
        {
            ReachedToStandingCover();
        }
        else
        {
            StartAgent();
            WalkTo(destination, ReachedToStandingCover);
        }
    }

    private void ReachedToStandingCover()
    {
        BecomeInterruptible();
        if (!IsActive || _currentStandingPlace is not { } place)
        {
            return;
        }

        RaiseGun(1f);
        _standingPosChangeInterval = RandomNumber.GetNextRandomNumber(m_StandingPositionChangeIntervalRange);
        StandingModeChanged();
        _animator.SetBool(AnimHashes.InStandingPlace, true);
        TurnTowardsAimTarget(Transform.Position);
        _enemyHiveMind.AddEnemyAsShooting(_enemy);
        ChangeStandingMode(!place.DisableCrouchFiring && RandomNumber.CheckProbability(0.5f));
        // Longer than the 1.25 seconds of the stance change begun above, so the enemy does not
        // count as arrived until that is over.
        After(1.5f, () => _reachedTarget = true);
    }

    private void AfterBurstInTheOpen(EnemyStandingPlace place)
    {
        _fireCountInCurrentStandingMode++;
        if (!_attackFromCoverAbility.IsCapableOfAttackingNow())
        {
            return;
        }

        // _fireCountOutOfCover already includes this burst. With an interval of 3, the third burst
        // is the first to try a move; if no place is found, the stance may change instead and the
        // next burst tries again.
        var isTimeToMove = (CanChangeStandingPosition || CanChangeCover) && _fireCountOutOfCover >= _standingPosChangeInterval;
        if (isTimeToMove && TryChangePlace())
        {
            return;
        }

        if (!place.DisableCrouchFiring && _fireCountInCurrentStandingMode >= _standingCrouchInterval)
        {
            ChangeStandingMode(!_isCrouchingInStandingPos);
        }
    }

    private bool TryChangePlace()
    {
        // A cover is preferred to another standing place. The booking is kept in _nextBookedCover,
        // where ChooseCover finds it when the delayed call comes.
        if (!PrefersStandingPosition && TryBookNextCover())
        {
            CallLater(FindAndRunToCover, 0.75f);
            return true;
        }

        if (!CanChangeStandingPosition || _coverSystem?.GetEmptyStandingPlace(m_AllowedStandingPlaces) is not { } next)
        {
            return false;
        }

        // Remembered during the one-second delay so that DropPendingSteps can free it. Once the
        // run starts, it is the current place and this field must let go of it.
        _nextStandingPlace = next;
        next.SetAsUsed(true, _aiCharacter);
        _reachedTarget = false;
        After(1f, () =>
        {
            if (_currentStandingPlace != null)
            {
                _nextStandingPlace = null;
                _fireCountOutOfCover = 0;
                _currentStandingPlace.Release();
                RunToStandingPlace(next);
            }
        });
        return true;
    }

    private void ChangeStandingMode(bool crouching)
    {
        // Blocks firing until StandingModeChanged clears it 1.25 seconds later.
        _playingStandingModeChangeAnimation = true;
        _animator.SetBool(AnimHashes.StandingCrouch, crouching);
        CallLater(StandingModeChanged, StanceChangeDuration);
    }

    private void StandingModeChanged()
    {
        _playingStandingModeChangeAnimation = false;
        _fireCountInCurrentStandingMode = 0;
        // Draws 2 or 3, the number of bursts before the next change of stance.
        _standingCrouchInterval = RandomNumber.GetNextRandomNumber(2, 4);
        _isCrouchingInStandingPos = !_isCrouchingInStandingPos;
    }
}
