/*
 * Ties the layers of one controller to a shared set of parameter values and one queue of calls.
 * Advance runs and mixes the layers in order, applies the pose, and only then makes the queued
 * calls. Building a new player from a previous one carries over parameter values and the progress
 * of layers with the same name.
 */
namespace Valkor.Engine;

/// <summary>All that one animator remembers about running one controller.</summary>
internal sealed class ControllerPlayer
{
    private readonly LayerPlayer[] _layers;
    private readonly PendingCalls _calls = new();

    public ControllerPlayer(AnimatorController? controller, ControllerPlayer? previous)
    {
        Controller = controller;
        Values = new ParameterValues(controller, previous?.Values);
        _layers = [.. (controller?.Layers ?? []).Select((layer, index) => Continue(layer, index, previous))];
    }

    public AnimatorController? Controller { get; }

    public ParameterValues Values { get; }

    public LayerPlayer? Layer(int index) => index >= 0 && index < _layers.Length ? _layers[index] : null;

    public int IndexOf(string name) => Array.FindIndex(_layers, player => player.Layer.Name == name);

    /// <summary>
    /// A negative layer means the first one that has the state; if none has it, nothing happens.
    /// </summary>
    public void Request(AnimatorId state, int layer, float fade, float normalizedTime)
    {
        for (var i = 0; i < _layers.Length; i++)
        {
            if ((layer < 0 || layer == i) && _layers[i].Request(state, fade, normalizedTime))
            {
                return;
            }
        }
    }

    public void Advance(Animator animator, float seconds, PoseMixer mixer)
    {
        if (Controller is null)
        {
            return;
        }

        foreach (var layer in _layers)
        {
            layer.Advance(seconds, Controller, Values, _calls);
            layer.Mix(mixer);
        }

        // Waits until the last layer has advanced, so several can answer one trigger, yet comes
        // before the calls, so a trigger set by one of them lasts into the next advance.
        Values.ClearUsedTriggers();
        mixer.Apply();
        _calls.Make(animator);
    }

    private static LayerPlayer Continue(AnimatorLayer layer, int index, ControllerPlayer? previous)
    {
        var before = previous?.Layer(previous.IndexOf(layer.Name));
        // Controllers made by Override share their layer objects, so switching between them keeps
        // the player with its fades and behaviours.
        if (before?.Layer == layer)
        {
            return before;
        }

        var player = new LayerPlayer(layer, index);
        if (before is not null)
        {
            player.TakeOver(before);
        }

        return player;
    }
}
