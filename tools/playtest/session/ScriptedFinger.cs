namespace Valkor.Playtest;

/// <summary>Reports touches straight to the engine, as the window would.</summary>
internal sealed class ScriptedFinger : IFinger
{
    public void Press(Vector2 place) => Input.Source.Press(place);

    public void Move(Vector2 place) => Input.Source.Move(place);

    public void Release() => Input.Source.Release();
}
