namespace Valkor.Engine;

/// <summary>The touches and keys of the present frame. The UI never takes a touch out of this list.</summary>
public sealed class Input
{
    private readonly InputSource _source = new();
    private readonly List<Touch> _touches = [];
    private readonly List<Key> _keys = [];
    private float _wheel;
    private bool _pointerLocked;
    private bool _pointerHidden;

    public static InputSource Source => Current._source;

    public static int TouchCount => Current._touches.Count;

    /// <summary>The fingers on the screen, the oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Current._touches);

    /// <summary>Notches that the wheel turned during this frame.</summary>
    public static float Wheel => Current._wheel;

    /// <summary>A recorded wish only: the pointer is the player's finger, so it is never captured or hidden.</summary>
    public static bool PointerLocked
    {
        get => Current._pointerLocked;
        set => Current._pointerLocked = value;
    }

    /// <inheritdoc cref="PointerLocked"/>
    public static bool PointerVisible
    {
        get => !Current._pointerHidden;
        set => Current._pointerHidden = !value;
    }

    private static Input Current => Runtime.Current.Input;

    /// <summary>Whether the key went down during this frame.</summary>
    public static bool WasPressed(Key key) => Current._keys.Contains(key);

    internal void BeginFrame() => _wheel = _source.Advance(_touches, _keys);
}
