namespace Valkor.Playtest;

/// <summary>The one way in which a playtest acts on the game. Places are in pixels, y up.</summary>
public interface IFinger
{
    void Press(Vector2 place);

    void Move(Vector2 place);

    void Release();

    /// <summary>Called before each frame.</summary>
    void Report() { }
}
