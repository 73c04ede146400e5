namespace Valkor.Engine;

/// <summary>The ears of the scene. The one enabled last hears; with none, positioned sounds play as plain ones.</summary>
public sealed class AudioListener : Component
{
    protected override void WhenEnabled() => Audio.Current.Listeners.Add(this);

    protected override void WhenDisabled() => Audio.Current.Listeners.Remove(this);
}
