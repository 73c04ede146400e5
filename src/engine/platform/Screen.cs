namespace Valkor.Engine;

/// <summary>The surface the game is drawn on, in pixels.</summary>
public static class Screen
{
    /// <summary>The screen counts as this tall at any size, so a drag across it always means the same.</summary>
    private const float HeightInInches = 4.8f;

    public static int Width => Runtime.Current.ScreenSize.Width;

    public static int Height => Runtime.Current.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static float Dpi => Height / HeightInInches;
}
