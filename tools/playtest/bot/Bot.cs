namespace Valkor.Playtest;

/// <summary>
/// Plays a level by touch, as a fair player would: it takes time to react, its aim wanders, and it ducks when it is hit.
/// It reads the scene to decide where to touch, and changes nothing in it.
/// </summary>
public sealed class Bot(Session session)
{
    private const float ReactionSeconds = 0.25f;

    /// <summary>How far the aim strays from the target, in metres at ten metres.</summary>
    private const float AimError = 0.22f;

    /// <summary>How often the bot goes for a head although the chest is in the open.</summary>
    private const float Ambition = 0.3f;

    /// <summary>A room counts as stuck when no enemy has been hurt for so many seconds.</summary>
    private const float StuckAfter = 60f;

    private const float MedkitBelow = 0.4f;

    /// <summary>Metres from the officer within which an enemy who has run up to the cover strikes him.</summary>
    private const float StrikingDistance = 4f;

    /// <summary>Metres from the line of fire at which a running hostage makes the bot hold its fire.</summary>
    private const float RunningHostageMargin = 1.2f;

    /// <summary>How long the bot lifts its sights off a hostage before it lets go of the fire button all the same.</summary>
    private const float LiftSeconds = 1f;

    /// <summary>Buttons that a level waits on: start it, use something, or turn an offer down.</summary>
    private static readonly string[] Prompts =
        ["Start mission", "Pick up", "Throw grenade", "Skip special weapon", "Close health pack"];

    private readonly Hand _hand = new(session.Finger);
    private readonly Rng _random = new(session.Options.Seed);
    private readonly Dictionary<Collider, float> _outOfReachUntil = [];
    private Outcome? _outcome;
    private Vector3 _lastForward;
    private int _enemyHealth;
    private float _progressAt;
    private Func<bool>? _until;
    private bool _isInterrupted;

    private static Transform Eye => Player.Instance.GetEyeTransform();

    private static Gunframe.Character Body => Player.Instance.AssetCharacter;

    private static Health Health => Player.Instance.PlayerHealth.Health;

    private bool IsOver => _outcome is not null || (_isInterrupted = _isInterrupted || _until?.Invoke() == true);

    private bool CanFight => !IsOver && !Player.Instance.Require<PlayerInputListener>().InputBlocked && Time.Scale > 0f;

    /// <summary>Plays until the mission is won or lost; null when <paramref name="until"/> came true first.</summary>
    public Outcome? Fight(Func<bool>? until = null)
    {
        session.Until("a level to start", () => Player.Instance != null && !SceneLoadingUI.Instance.IsSceneLoading);
        var level = LevelController.Instance;
        (_outcome, _until, _isInterrupted, _progressAt) = (null, until, false, Time.UnscaledNow);
        level.OnMissionCompleted += Win;
        level.OnMissionFailed += Lose;
        while (!IsOver)
        {
            WatchProgress();
            if (!AnswerPrompts() && CanFight && Choose() is { } target)
            {
                Engage(target);
            }

            _hand.Release();
            session.Wait(0.1f);
        }

        level.OnMissionCompleted -= Win;
        level.OnMissionFailed -= Lose;
        return _outcome;

        void Win() => _outcome = Outcome.Won;

        void Lose() => _outcome ??= Outcome.Lost;
    }

    /// <summary>
    /// Holds the fire button with the sights on the nearest collider of this name until it is gone, as a player who
    /// picks out one part of a target would; false when there is none, or it still stands after some seconds.
    /// </summary>
    public bool ShootAt(string name, float seconds = 6f)
    {
        var target = Scenes.FindAll<Collider>()
            .Where(part => !IsGone(part) && part.Name == name)
            .MinBy(part => Vector3.Distance(part.Bounds.Center, Eye.Position));
        if (target is null || Scenes.Find<ShootButton>() is not { Active: true } button)
        {
            return false;
        }

        _hand.Press(((RectTransform)button.Transform).ScreenRect.Center);
        for (var began = Time.UnscaledNow; !IsGone(target) && Time.UnscaledNow - began < seconds && !_hand.IsAtLimit;)
        {
            Track(target.Bounds.Center);
        }

        _hand.Release();
        session.Frame();
        return IsGone(target);

        // A limb is gone with its body.
        static bool IsGone(Collider part) => part is not { IsDestroyed: false, IsActiveAndEnabled: true }
            || part.GetInParents<Characters.Character>() is { IsDead: true };
    }

    private bool AnswerPrompts()
    {
        var hurt = Health.HealthPercentage < MedkitBelow && !CurrencyManager.Instance.Medkit.IsEmpty;
        var place = Prompts.Concat(hurt ? ["Medkit"] : [])
            .Select(Sight.PressablePlace)
            .FirstOrDefault(found => found is not null);
        if (place is not null)
        {
            session.Wait(ReactionSeconds);
            session.Tap(place.Value);
        }

        return place is not null;
    }

    private void WatchProgress()
    {
        var health = Scenes.FindAll<Health>().Where(item => item != Health).Sum(item => item.CurrentHealth);
        var standing = Scenes.FindAll<TargetScript>().Count(target => !target.isHit);
        if (health + standing != _enemyHealth)
        {
            (_enemyHealth, _progressAt) = (health + standing, Time.UnscaledNow);
        }
        else if (Time.UnscaledNow - _progressAt > StuckAfter)
        {
            var alive = Room.CurrentRoom?.GetAllEnemies()
                .Where(enemy => !enemy.IsDead)
                .Select(enemy => $"{enemy.Name} at {enemy.Transform.Position:0.0}");
            throw new PlaytestFailure(
                $"stuck at {Eye.Position:0.0} in '{Room.CurrentRoom?.Name}', input {(CanFight ? "free" : "blocked")}; "
                + $"alive: {string.Join(", ", alive ?? [])}");
        }
    }

    /// <summary>Where the eye will be once the player has come out of cover.</summary>
    private static Vector3 FiringEye()
    {
        var feet = Player.Instance.Transform;
        if (Body.IsFireModeStarted || Room.CurrentRoom?.StandingPosition?.Get<PlayerCover>() is not { } cover)
        {
            return Eye.Position;
        }

        var lean = ThirdPersonBehaviour.TPSShootingOn ? 0f : 0.6f;
        return cover.Cover switch
        {
            PlayerCover.CoverType.Crouch => Eye.Position with { Y = feet.Position.Y + 1.65f },
            PlayerCover.CoverType.LeanLeft => Eye.Position - feet.Right * lean,
            PlayerCover.CoverType.LeanRight => Eye.Position + feet.Right * lean,
            _ => Eye.Position,
        };
    }

    private Collider? Choose()
    {
        var (eye, wantsHead) = (FiringEye(), _random.Chance(Ambition));
        return Targets.All()
            .Where(target => _outOfReachUntil.GetValueOrDefault(target) < Time.UnscaledNow)
            .OrderBy(target =>
                Targets.Rank(target, eye, wantsHead) + Vector3.Angle(Eye.Forward, target.Bounds.Center - eye) * 0.5f)
            .FirstOrDefault(target => Targets.IsExposed(target, eye));
    }

    /// <summary>One trip out of cover: line up, press, and shoot at one target after another until it is time to duck.</summary>
    private void Engage(Collider target)
    {
        session.Wait(ReactionSeconds);
        if (Body.IsReloading() || !LineUp(target) || Scenes.Find<ShootButton>() is not { Active: true } button)
        {
            return;
        }

        var health = Health.CurrentHealth;
        Collider? next = target;
        for (; next is not null && CanFight && !Body.IsReloading() && !IsTimeToDuck(health, next); next = Choose())
        {
            _hand.Press(((RectTransform)button.Transform).ScreenRect.Center);
            Shoot(next, health);
            LetGo();
            session.Wait(Targets.IsHostile(next) ? 0.1f : 0.1f + ReactionSeconds);
        }

        if (IsTimeToDuck(health, next))
        {
            session.TryUntil(() => IsOver || !Body.IsFireModeStarted, 1f);
        }
    }

    /// <summary>Turns roughly towards a target from behind cover, by dragging on the open screen.</summary>
    private bool LineUp(Collider target)
    {
        for (var began = Time.UnscaledNow; CanFight && Targets.IsHostile(target) && TurnTo(target.Bounds.Center).Length() > 4f;)
        {
            if (Body.IsFireModeStarted)
            {
                return true;
            }

            if (Time.UnscaledNow - began > 2f)
            {
                return GiveUp(target);
            }

            if (_hand.IsDown && _hand.IsAtLimit)
            {
                _hand.Release();
                session.Wait(0.1f);
            }

            if (!_hand.IsDown)
            {
                _hand.Press(Screen.Size * new Vector2(0.5f, 0.6f));
            }

            Track(target.Bounds.Center);
        }

        _hand.Release();
        session.Frame();
        return CanFight && Targets.IsHostile(target);
    }

    /// <summary>An automatic gun fires while held; any other fires when it is let go on the target.</summary>
    private void Shoot(Collider target, int healthAtStart)
    {
        var isAutomatic = Body.GetInventory().GetEquipped()?.IsAutomatic == true;
        var care = Room.CurrentRoom?.GetAllHostages().Count > 0 ? 0.4f : 1f;
        var stray = _random.InsideUnitSphere * AimError * care * Vector3.Distance(Eye.Position, target.Bounds.Center) / 10f;
        var (began, onTargetAt) = (Time.UnscaledNow, Time.UnscaledNow);
        while (CanFight && Targets.IsHostile(target) && !Body.IsReloading() && !IsTimeToDuck(healthAtStart, target)
            && !_hand.IsAtLimit)
        {
            // The longer a player lines a shot up, the truer it gets.
            var aimed = Time.UnscaledNow - began;
            var point = target.Bounds.Center + stray / (1f + aimed);
            Track(point);
            var isClear = !Targets.IsHostageInLine(new Ray(Eye.Position, Eye.Forward));
            var isOnTarget = isClear && Body.IsReadyToFire && TurnTo(point).Length() < Tolerance(target, aimed);
            onTargetAt = isOnTarget || Targets.Along(new Ray(Eye.Position, Eye.Forward)) is not null
                ? Time.UnscaledNow
                : onTargetAt;
            if (isOnTarget && !isAutomatic && aimed > 1.5f * ReactionSeconds)
            {
                return;
            }

            // A player stops shooting with a hostage in the sights, or when a freed one runs towards the line of fire.
            if (isAutomatic
                && (!isClear || Targets.IsRunningHostageNear(new Ray(Eye.Position, Eye.Forward), RunningHostageMargin)))
            {
                GiveUp(target);
                return;
            }

            if (Time.UnscaledNow - onTargetAt > 1.5f)
            {
                GiveUp(target);
                return;
            }

            if (aimed > 0.6f && !Targets.IsExposed(target, Eye.Position))
            {
                return;
            }
        }
    }

    /// <summary>
    /// Lets go of the fire button, which fires a single-shot gun, once no hostage is in the line: a careful player lifts the
    /// sights off one first.
    /// </summary>
    private void LetGo()
    {
        for (var began = Time.UnscaledNow; _hand.IsDown && CanFight && !_hand.IsAtLimit && Time.UnscaledNow - began < LiftSeconds
            && Targets.IsHostageInLine(new Ray(Eye.Position, Eye.Forward));)
        {
            Track(Eye.Position + Eye.Forward * 10f + Vector3.Up * 3f);
        }

        _hand.Release();
    }

    /// <summary>
    /// A hit sends the bot back into cover, unless it is shooting at someone who stands at the cover to strike: cover is no
    /// help against him, so a player goes on shooting him rather than duck.
    /// </summary>
    private static bool IsTimeToDuck(int healthBefore, Collider? target) => Health.CurrentHealth < healthBefore
        && (target is null || !Targets.IsWithin(target, Player.Instance.Transform.Position, StrikingDistance));

    /// <summary>Degrees off the mark that count as on it; the hand never quite catches up with a running target.</summary>
    private static float Tolerance(Collider target, float aimedFor) =>
        Targets.Along(new Ray(Eye.Position, Eye.Forward)) == target ? 0.6f + 2f * aimedFor : 0.3f;

    private bool GiveUp(Collider target)
    {
        _outOfReachUntil[target] = Time.UnscaledNow + 3f;
        return false;
    }

    private void Track(Vector3 point)
    {
        session.Frame();
        _hand.Steer(TurnTo(point), Vector3.Angle(_lastForward, Eye.Forward));
        _lastForward = Eye.Forward;
    }

    /// <summary>Degrees right and up from where the eye looks to a point.</summary>
    private static Vector2 TurnTo(Vector3 point)
    {
        var (now, wanted) =
            (Quaternion.LookRotation(Eye.Forward).EulerAngles, Quaternion.LookRotation(point - FiringEye()).EulerAngles);
        return new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), Maths.DeltaAngle(wanted.X, now.X));
    }
}
