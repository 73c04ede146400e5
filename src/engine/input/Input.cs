namespace Valkor.Engine;

/// <summary>The touches and keys of the present frame. The UI never takes a touch out of this list.</summary>
public static class Input
{
    private static readonly List<Touch> s_touches = [];
    private static readonly List<Key> s_keys = [];

    public static InputSource Source { get; private set; } = new();

    public static int TouchCount => s_touches.Count;

    /// <summary>The fingers on the screen, the oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(s_touches);

    /// <summary>Notches that the wheel turned during this frame.</summary>
    public static float Wheel { get; private set; }

    /// <summary>A recorded wish only: the pointer is the player's finger, so it is never captured or hidden.</summary>
    public static bool PointerLocked { get; set; }

    /// <inheritdoc cref="PointerLocked"/>
    public static bool PointerVisible { get; set; } = true;

    /// <summary>Whether the key went down during this frame.</summary>
    public static bool WasPressed(Key key) => s_keys.Contains(key);

    internal static void BeginFrame() => Wheel = Source.Advance(s_touches, s_keys);

    internal static void Reset()
    {
        Source = new InputSource();
        s_touches.Clear();
        s_keys.Clear();
        Wheel = 0;
        PointerLocked = false;
        PointerVisible = true;
    }
}
