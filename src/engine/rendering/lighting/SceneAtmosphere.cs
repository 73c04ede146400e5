namespace Valkor.Engine;

/// <summary>Gives its scene an atmosphere, which applies while that scene is the active one.</summary>
public sealed class SceneAtmosphere : Component
{
    public Atmosphere Atmosphere { get; set; } = Atmosphere.Default;

    protected override void WhenEnabled() => Stage.Current.Atmospheres.Add(this);

    protected override void WhenDisabled() => Stage.Current.Atmospheres.Remove(this);
}
