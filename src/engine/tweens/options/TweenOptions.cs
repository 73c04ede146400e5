namespace Valkor.Engine;

/// <summary>Sets a tween up, in a chain that keeps its type.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>The default is out-quad, and linear for a sequence, whose ease bends its whole timeline.</summary>
        public T Eased(Ease ease, float overshoot = Easing.Overshoot)
        {
            tween.Overshoot = overshoot;
            tween.Ease = ease;
            tween.EaseCurve = null;
            return tween;
        }

        /// <summary>The tween ends on the curve's last value, which need not be 1.</summary>
        public T Eased(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        /// <summary>Waits before the first loop; start values are read after the wait.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = Math.Max(seconds, 0);
            return tween;
        }

        /// <summary>Plays so many times in all, or <see cref="Tween.Forever"/>.</summary>
        public T Looped(int times, LoopKind kind = LoopKind.Restart)
        {
            tween.Loops = times == 0 ? 1 : times;
            tween.LoopKind = kind;
            return tween;
        }

        /// <summary>Ignores pause and slow motion.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        /// <summary>Reads the duration given as a speed, in units or degrees a second.</summary>
        public T SpeedBased()
        {
            tween.IsSpeedBased = true;
            return tween;
        }

        /// <summary>Dies when the object is destroyed; switching it off changes nothing.</summary>
        public T LinkedTo(SceneObject owner)
        {
            tween.Link = owner;
            return tween;
        }

        /// <summary>Dies when the component's object is destroyed.</summary>
        public T LinkedTo(Component owner) => tween.LinkedTo(owner.Object);

        /// <summary>Names what the tween changes, for <see cref="Tweens.KillTweens"/>; it dies quietly with its target.</summary>
        public T Targeting(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T WithId(string? id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Runs once, after the delay.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        /// <summary>Runs at the end of every loop, the last included.</summary>
        public T OnLoop(Action? callback)
        {
            tween.LoopEnded += callback;
            return tween;
        }

        /// <summary>Runs after any completion callback given earlier, and never for a killed tween.</summary>
        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Runs when the tween is over, whether complete or killed.</summary>
        public T OnEnd(Action? callback)
        {
            tween.Ended += callback;
            return tween;
        }
    }
}
