/*
 * Keeps the playing states in a list, oldest first, with the current one last. Advance picks a
 * state from a request or an open transition, moves the fade and the states on, and lets go of
 * those that have faded out; Mix then weighs what is left. A fade in progress can be interrupted,
 * because Enter freezes the shares of that instant and fades from them. Entries, frames and exits
 * are queued for the caller to make later.
 */
namespace Valkor.Engine;

/// <summary>Runs one layer's state machine for one animator: the current state, and those still fading out beneath it.</summary>
internal sealed class LayerPlayer(AnimatorLayer layer, int index)
{
    /// <summary>When fades interrupt each other faster than they end, the faintest state is dropped.</summary>
    private const int MostAtOnce = 4;

    private readonly List<StatePlayer> _playing = new(MostAtOnce);
    private readonly Stack<StatePlayer> _spare = new(MostAtOnce);
    private readonly Dictionary<AnimatorState, StateBehaviour[]> _behaviours = [];
    /// <summary>
    /// Kept until the next ChooseState; a second request before then replaces the first.
    /// </summary>
    private (AnimatorState State, float Fade, float Time)? _requested;
    private float _fade;
    private float _sinceFadeBegan;

    public AnimatorLayer Layer => layer;

    public float Weight { get; set; } = layer.Weight;

    public bool IsFading => _playing.Count > 1;

    /// <summary>
    /// Before the first advance this reports the first state at time 0, or no state when the layer
    /// is empty.
    /// </summary>
    public StateInfo Current =>
        _playing.Count > 0 ? _playing[^1].Info : new(layer.States.Count > 0 ? layer.States[0] : null, index, 0, 1);

    /// <summary>
    /// Testing for the end first also covers a fade of 0, which would otherwise divide by zero.
    /// </summary>
    private float FadedIn => _sinceFadeBegan >= _fade ? 1 : _sinceFadeBegan / _fade;

    /// <summary>Enters the state at the next advance. False when this layer has no such state.</summary>
    public bool Request(AnimatorId id, float fade, float normalizedTime)
    {
        if (layer.Find(id) is not { } state)
        {
            return false;
        }

        _requested = (state, fade, normalizedTime);
        return true;
    }

    /// <summary>Goes on from where another controller's layer was, without entering its state anew.</summary>
    public void TakeOver(LayerPlayer previous)
    {
        Weight = previous.Weight;
        // Begin, unlike Enter, queues no entry call and leaves the fade at 0, so the state has its
        // full share at once. States that were fading out in the previous layer are not carried
        // over.
        if (previous._playing.Count > 0 && layer.Find(previous.Current.State!.Id) is { } state)
        {
            Begin(state, previous.Current.NormalizedTime);
        }

        // Looked up again by id, because the state object belongs to the other layer; without a
        // match the request is dropped.
        if (previous._requested is var (requested, fade, time))
        {
            Request(requested.Id, fade, time);
        }
    }

    public void Advance(float seconds, AnimatorController controller, ParameterValues values, PendingCalls calls)
    {
        if (layer.States.Count == 0)
        {
            return;
        }

        ChooseState(values, calls);
        _sinceFadeBegan += seconds;
        foreach (var player in _playing)
        {
            // A layer without weight still keeps time and changes state, but its players get no
            // queue to put events in. Behaviours have their frame calls all the same.
            player.Advance(seconds, controller, values, Weight > 0 ? calls : null);
            calls.Add(PendingCalls.Moment.Frame, player.Behaviours, player.Info);
        }

        // The oldest goes first, until only the current state remains.
        while (IsFading && FadedIn >= 1)
        {
            Exit(0, calls);
        }
    }

    public void Mix(PoseMixer mixer)
    {
        if (Weight <= 0)
        {
            return;
        }

        for (var i = 0; i < _playing.Count; i++)
        {
            _playing[i].Mix(mixer, ShareOf(i), layer.IsAdditive);
        }

        mixer.EndLayer(Weight, layer.Mask, layer.IsAdditive);
    }

    /// <summary>
    /// The shares add up to 1. If A and B stood at 0.5 each when C began, then with C faded in to
    /// 0.2 they are 0.4, 0.4 and 0.2.
    /// </summary>
    private float ShareOf(int i) => i == _playing.Count - 1 ? FadedIn : _playing[i].ShareBeforeFade * (1 - FadedIn);

    private void ChooseState(ParameterValues values, PendingCalls calls)
    {
        // A request goes before the transitions, which are not tested in this advance.
        if (_requested is var (state, fade, time))
        {
            _requested = null;
            Enter(state, fade, time, calls);
            return;
        }

        // The first state is entered and its transitions tested in the same advance, so it may be
        // left before it is ever mixed.
        var starting = _playing.Count == 0;
        if (starting)
        {
            Enter(layer.States[0], 0, 0, calls);
        }

        var taken = FirstOpen(layer.FromAnyState, values, fromAnyState: true)
            ?? FirstOpen(_playing[^1].State.Transitions, values, fromAnyState: false);
        if (taken is not null)
        {
            values.UseTriggersOf(taken);

            // The first state was never seen, so there is nothing to fade from.
            Enter(taken.Target, starting ? 0 : taken.Fade, 0, calls);
        }
    }

    private AnimatorTransition? FirstOpen(List<AnimatorTransition> transitions, ParameterValues values, bool fromAnyState)
    {
        var current = _playing[^1].Info;
        foreach (var transition in transitions)
        {
            // A condition such as speed > 1 can hold for many frames and would restart the state
            // in each of them. A trigger is cleared after use, so it restarts the state just once.
            var wouldRestartForEver = fromAnyState && transition.Target == current.State && !transition.UsesTrigger;
            if (!wouldRestartForEver && transition.IsOpen(values, current.NormalizedTime))
            {
                return transition;
            }
        }

        return null;
    }

    private void Enter(AnimatorState state, float fade, float normalizedTime, PendingCalls calls)
    {
        // Must run before the fade is reset below, since ShareOf depends on it; otherwise the
        // weights would jump when a fade is interrupted.
        var faintest = 0;
        for (var i = 0; i < _playing.Count; i++)
        {
            _playing[i].ShareBeforeFade = ShareOf(i);
            faintest = _playing[i].ShareBeforeFade < _playing[faintest].ShareBeforeFade ? i : faintest;
        }

        // Without a fade the old states leave at once, their exit calls queued ahead of the new
        // entry.
        while (fade <= 0 && _playing.Count > 0)
        {
            Exit(0, calls);
        }

        if (_playing.Count == MostAtOnce)
        {
            // The rest is scaled up to fill the gap: dropping 0.1 from 0.1, 0.2, 0.3 and 0.4
            // divides the others by 0.9, so they add up to 1 again.
            var remaining = 1 - _playing[faintest].ShareBeforeFade;
            Exit(faintest, calls);
            foreach (var player in _playing)
            {
                player.ShareBeforeFade /= remaining;
            }
        }

        (_fade, _sinceFadeBegan) = (_playing.Count > 0 ? fade : 0, 0);
        var entered = Begin(state, normalizedTime);
        calls.Add(PendingCalls.Moment.Entered, entered.Behaviours, entered.Info);
    }

    private StatePlayer Begin(AnimatorState state, float normalizedTime)
    {
        // Behaviours are made on the first entry and reused on later ones, so their fields outlive
        // an exit.
        if (!_behaviours.TryGetValue(state, out var behaviours))
        {
            behaviours = state.Behaviours.Count == 0 ? [] : [.. state.Behaviours.Select(create => create())];
            _behaviours[state] = behaviours;
        }

        // A reused player may hold an old ShareBeforeFade, but that is not read while it is
        // current, and the next Enter overwrites it.
        var player = _spare.TryPop(out var spare) ? spare : new StatePlayer(index);
        player.Start(state, behaviours, normalizedTime);
        _playing.Add(player);
        return player;
    }

    private void Exit(int i, PendingCalls calls)
    {
        // The info is taken before the player goes to the spares, where the next Begin can restart
        // it for another state.
        calls.Add(PendingCalls.Moment.Exited, _playing[i].Behaviours, _playing[i].Info);
        _spare.Push(_playing[i]);
        _playing.RemoveAt(i);
    }
}
