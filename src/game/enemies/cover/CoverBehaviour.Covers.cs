/*
 * Runs one enemy through a cover: RunToCover books and walks, TakeCover slides into place, and
 * CoverToAim or WalkToAim brings the enemy out. Each burst then reaches AfterBurstFromCover, which
 * decides when BackToCoverFromAim follows; from there the enemy waits for another pop-out or
 * leaves for a booked cover. The steps are chained by delays and arrivals, so they check again on
 * entry that the cycle is running and a cover is held. _hasStartedAiming bars a second pop-out
 * until the enemy is back, and _aimingOutOfCover is what lets CanShootNow answer yes while a cover
 * is held.
 */
namespace Valkor.Characters.Behaviours.NPC;

// The cycle behind an obstacle: run there, hide, pop out, fire, duck back, and after some returns move to another.
public sealed partial class CoverBehaviour
{
    private const float SettleDuration = 0.15f;
    private const float SidestepDuration = 0.45f;

    private EnemyCoverPlace? _currentCover;
    private EnemyCoverPlace? _nextBookedCover;
    private bool _aimingOutOfCover;
    private bool _isLeavingCover;
    private bool _fireFirstBeforeTakingFirstCover;
    private bool _hasStartedAiming;
    /// <summary>
    /// Set when the hive mind refuses a pop-out; EachFrame then repeats CoverToAim until it agrees.
    /// </summary>
    private bool _waitingForGettingOutOfCover;
    private int _gotInsideCoverCount;
    private float _coverDuration = 2f;
    private int _coverAfterFireCount;
    private int _coverChangeInterval = 1;

    public void RunToCover(EnemyCoverPlace place)
    {
        if (_aiCharacter.IsDead)
        {
            return;
        }

        _nextBookedCover = null;
        BecomeInterruptible();
        // BecomeInterruptible has just run the listeners, and one of them may have switched the
        // cycle off.
        if (!IsActive)
        {
            return;
        }

        LowerGun();
        Release(ref _currentStandingPlace);
        CanBeDisableNow = _reachedTarget = _aimingOutOfCover = false;
        StartAgent();
        // Release comes before SetAsUsed because both may concern the same place: a CrouchWalk
        // cover is run back to while still held, and the reverse order would end with it freed.
        _currentCover?.Release();
        _currentCover = place;
        _gotInsideCoverCount = 0;
        place.SetAsUsed(true, _aiCharacter);
        _animator.SetBool(AnimHashes.InStandingPlace, false);
        OnRunningToCover?.Invoke(place);

        // An enemy that is to fire first heads for the aiming spot and not for the hiding spot.
        var destination = _fireFirstBeforeTakingFirstCover ? place.GetAimPosition() : place.Transform.Position;
        if (Vector3.Distance(Transform.Position, destination) <= AlreadyThere)
        {
            ReachedToCover();
        }
        else
        {
            WalkTo(destination, ReachedToCover);
        }
    }

    /// <summary>
    /// The upper bound of the draw is excluded, hence the + 1: a range of (1, 3) draws from 1 up to
    /// but not including 4, giving 1, 2 or 3.
    /// </summary>
    private static int DrawInclusive((int X, int Y) range) => RandomNumber.GetNextRandomNumber(range.X, range.Y + 1);

    private void FindAndRunToCover() => TryRunToCover();

    /// <summary>
    /// Returns false when no run was begun, which lets EnsureCoverToAttack fall back on a standing
    /// place.
    /// </summary>
    private bool TryRunToCover()
    {
        if (!IsActive || PrefersStandingPosition || ChooseCover() is not { } place)
        {
            return false;
        }

        RunToCover(place);
        return true;
    }

    private EnemyCoverPlace? ChooseCover()
    {
        if (_coverSystem == null)
        {
            return null;
        }

        // A booking made earlier comes first, then the default cover if it is free or already held
        // by this enemy, then an empty one from the allowed list. A place outside the present
        // cover system is passed over.
        if (_coverSystem.ContainsCover(_nextBookedCover))
        {
            return _nextBookedCover;
        }

        return _coverSystem.ContainsCover(m_DefaultCoverPlace)
            && (!m_DefaultCoverPlace.IsInUse || m_DefaultCoverPlace.Character == _aiCharacter)
                ? m_DefaultCoverPlace
                : _coverSystem.GetEmptyCoverPlace(m_AllowedCoverPlaces);
    }

    private bool TryBookNextCover()
    {
        _nextBookedCover = _coverSystem?.GetEmptyCoverPlace(m_AllowedCoverPlaces);
        // Marked as used at once, since the run starts only after a delay and another enemy could
        // pick the place meanwhile.
        _nextBookedCover?.SetAsUsed(true, _aiCharacter);
        return _nextBookedCover != null;
    }

    private void ReachedToCover()
    {
        _reachedTarget = true;
        _coverChangeInterval = DrawInclusive(m_CoverChangeIntervalRange);
        BecomeInterruptible();
        TakeCover();
    }

    private void TakeCover()
    {
        if (!IsRunning || _currentCover is not { } cover)
        {
            return;
        }

        LowerGun();
        CanBeDisableNow = false;
        TurnTowardsCover(cover);
        // The agent would compete with the tweens for the transform, so it is off in cover;
        // StartAgent turns it on before the next walk.
        _aiCharacter.NavMeshAgent!.Enabled = false;
        _aimingOutOfCover = false;
        // An animator trigger stays set until it is consumed, so an old LeaveCover could pull the
        // enemy straight out again.
        _animator.ResetTrigger(AnimHashes.LeaveCover);
        _animator.SetInt(AnimHashes.CoverType, (int)cover.Cover);
        _attackFromCoverAbility.GotInCover();
        // With no target to aim at, the enemy hides in the ordinary way.
        if (_fireFirstBeforeTakingFirstCover && _attackFromCoverAbility.GetAimTarget() != null)
        {
            AimFirstWithoutGettingIntoCover();
            return;
        }

        _animator.SetTrigger(AnimHashes.TakeCover);
        After(0.2f, () => _animator.SetBool(AnimHashes.IsInCover, true));
        SlideTo(cover.Transform.Position, SettleDuration).OnComplete(() => SettledInCover(cover));
    }

    private void SettledInCover(EnemyCoverPlace cover)
    {
        BecomeInterruptible();
        if (!IsActive || !_attackFromCoverAbility.IsActive())
        {
            return;
        }

        if (cover.Cover == EnemyCoverPlace.CoverType.CrouchWalk)
        {
            CallLater(WalkToAim, _coverDuration);
        }
        else
        {
            // The first wait in a fresh cover is a third of the usual one: 2.1 seconds become 0.7.
            // Later waits in the same cover use at least the full duration.
            CallLater(CoverToAim, _coverDuration / 3f);
        }
    }

    private void TurnTowardsCover(EnemyCoverPlace cover)
    {
        if (cover.ShouldRotateTowardsPlayer())
        {
            TurnTowardsAimTarget(Transform.Position);
        }
        else
        {
            Track(Transform.TweenRotation(Quaternion.LookRotation(cover.Transform.Forward), TurnSpeed).SpeedBased());
        }
    }

    private void StartCountingBursts()
    {
        // Starts each spell out of cover from zero. With the range (1, 2), one or two bursts are
        // fired before the way back.
        CanBeDisableNow = false;
        _coverAfterFireCount = DrawInclusive(m_CoverAfterFireCountRange);
        _fireCountOutOfCover = 0;
    }

    private void CoverToAim()
    {
        // Several calls may be pending, from settling, from EnsureCoverToAttack or from the frame
        // loop; once one has popped the enemy out, the others end here.
        if (!IsRunning || _hasStartedAiming || _currentCover is not { } cover)
        {
            return;
        }

        _waitingForGettingOutOfCover = !_enemyHiveMind.ShouldGetOutOfCover(_enemy);
        if (!_waitingForGettingOutOfCover)
        {
            PopOut(cover);
        }
    }

    private void PopOut(EnemyCoverPlace cover)
    {
        _enemyHiveMind.AddEnemyAsShooting(_enemy);
        After(0.35f, () => RaiseGun(20f));
        _hasStartedAiming = true;
        StartCountingBursts();
        // Ends slides and turns left over from taking cover. It has to precede the new ones below,
        // which it would kill as well.
        Transform.KillTweens();
        if (cover.Cover == EnemyCoverPlace.CoverType.Crouch)
        {
            TurnTowardsAimTarget(Transform.Position);
        }
        else
        {
            SlideTo(cover.GetAimPosition(), SidestepDuration);
            // The facing is worked out from the aiming spot, because the enemy is still sliding
            // there while it turns.
            TurnTowardsAimTarget(cover.GetAimPosition());
        }

        _animator.SetTrigger(AnimHashes.AimInCover);
        // Firing is allowed at 0.5 seconds, after the gun starts to rise at 0.35 and the sidestep
        // ends at 0.45.
        After(0.5f, () =>
        {
            _aimingOutOfCover = true;
            _attackFromCoverAbility.AimingFromCover();
            BecomeInterruptible();
        });
    }

    /// <summary>Opens fire on first arriving. The hive mind is neither asked nor told.</summary>
    private void AimFirstWithoutGettingIntoCover()
    {
        _fireFirstBeforeTakingFirstCover = false;
        _animator.SetBool(AnimHashes.IsInCover, true);
        if (_hasStartedAiming)
        {
            return;
        }

        After(0.15f, () => RaiseGun(20f));
        _hasStartedAiming = true;
        StartCountingBursts();
        TurnTowardsAimTarget(Transform.Position);
        After(0.25f, () =>
        {
            _aimingOutOfCover = true;
            BecomeInterruptible();
        });
    }

    private void WalkToAim()
    {
        if (!IsRunning || _hasStartedAiming || _currentCover is not { } cover)
        {
            return;
        }

        StartCountingBursts();
        _animator.SetBool(AnimHashes.CrouchWalk, true);
        _animator.SetTrigger(AnimHashes.LeaveCover);
        _animator.SetBool(AnimHashes.IsInCover, false);
        After(0.3f, () =>
        {
            StartAgent();
            // The cover's own walking point is preferred; without one the enemy walks to the
            // aiming position.
            WalkTo(cover.WalkTo?.Position ?? cover.GetAimPosition(), ReachedWalkToPoint);
        });
    }

    private void ReachedWalkToPoint()
    {
        TurnTowardsAimTarget(Transform.Position);
        _animator.SetBool(AnimHashes.CrouchFire, true);
        After(0.35f, () => RaiseGun(10f));
        After(0.9f, () => _aimingOutOfCover = true);
    }

    private void AfterBurstFromCover()
    {
        // The burst just fired is already counted. With _coverAfterFireCount at 2, the first burst
        // keeps the enemy out unless it cannot attack or the hive mind calls it in; the second
        // sends it back.
        if (_fireCountOutOfCover >= _coverAfterFireCount || !_attackFromCoverAbility.IsCapableOfAttackingNow()
            || _enemyHiveMind.ShouldGetInCover(_enemy))
        {
            // Cleared now and not with the return a second later, so that CanShootNow refuses
            // further bursts in between.
            _aimingOutOfCover = false;
            CallLater(BackToCoverFromAim, 1f);
        }
    }

    private void BackToCoverFromAim()
    {
        if (!IsRunning || _currentCover is not { } cover)
        {
            return;
        }

        LowerGun();
        _aimingOutOfCover = false;
        _gotInsideCoverCount++;
        _enemyHiveMind.RemoveEnemyAsShooting(_enemy);
        // This kind goes back by a new run to its own cover and so passes ReachedToCover again. It
        // does not reach BackToCoverCompleted, hence _hasStartedAiming is cleared here.
        if (cover.Cover == EnemyCoverPlace.CoverType.CrouchWalk)
        {
            _animator.SetBool(AnimHashes.CrouchFire, false);
            _hasStartedAiming = false;
            _attackFromCoverAbility.GotBackInCover(false);
            RunToCover(cover);
            return;
        }

        CanBeDisableNow = false;
        TurnTowardsCover(cover);
        _animator.SetTrigger(AnimHashes.TakeCover);
        if (cover.Cover == EnemyCoverPlace.CoverType.Crouch)
        {
            // PopOut makes no sidestep from a Crouch cover, so the position is simply set and the
            // time of a sidestep waited out.
            Transform.Position = cover.Transform.Position;
            After(SidestepDuration, BackToCoverCompleted);
        }
        else
        {
            SlideTo(cover.Transform.Position, SidestepDuration).OnComplete(BackToCoverCompleted);
        }
    }

    private void BackToCoverCompleted()
    {
        BecomeInterruptible();
        // Cleared before the check below, so that a cycle switched off here can pop out again
        // later.
        _hasStartedAiming = false;
        if (!IsActive)
        {
            return;
        }

        // Booking stands last because it marks a place as used. With an interval of 2, the first
        // return stays and the second looks for a new cover; if none is empty, the enemy stays and
        // tries again after its next return.
        var found = CanChangeCover && _gotInsideCoverCount >= _coverChangeInterval && TryBookNextCover();
        _attackFromCoverAbility.GotBackInCover(found);
        if (found)
        {
            var next = _nextBookedCover!;
            After(1f, () =>
            {
                LeaveCover();
                After(0.5f, () => RunToCover(next));
            });
        }
        else
        {
            UpdateCoverDuration();
            // The longer wait wins: 2 seconds of hiding with a weapon that needs 3 gives 3.
            CallLater(CoverToAim, MathF.Max(_coverDuration, _attackFromCoverAbility.GetTimeToBeCapableOfAttacking()));
        }
    }

    private void LeaveCover()
    {
        // OnDead has already freed the places but still needs them remembered, so a dead enemy
        // must not clear them here.
        if (_aiCharacter.IsDead)
        {
            return;
        }

        Release(ref _currentCover);
        _fireFirstBeforeTakingFirstCover = false;
        // An enemy aiming out of cover is not in the hiding pose, so the leaving animation is for
        // a hidden one.
        if (!_aimingOutOfCover)
        {
            _animator.SetTrigger(AnimHashes.LeaveCover);
        }

        _animator.SetBool(AnimHashes.IsInCover, false);
        _animator.ResetTrigger(AnimHashes.AimInCover);
        _animator.ResetTrigger(AnimHashes.TakeCover);
        _isLeavingCover = true;
        _enemyHiveMind.RemoveEnemyAsShooting(_enemy);

        // Not one of the tracked steps: dropped by an interruption, it would hold the gun for good.
        Tweens.After(1f, () =>
        {
            _isLeavingCover = false;
            _attackFromCoverAbility.LeftCover();
        }).LinkedTo(this);
    }
}
