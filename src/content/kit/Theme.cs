namespace Valkor.Content;

/// <summary>The colours and sizes that every screen shares. Sizes are in units of the 1080 x 1920 canvas.</summary>
public static class Theme
{
    public const float TitleSize = 84;
    public const float HeadingSize = 56;
    public const float BodySize = 42;

    /// <summary>No text is smaller.</summary>
    public const float SmallSize = 32;

    /// <summary>Nothing to press is smaller.</summary>
    public const float TouchSize = 110;

    /// <summary>Kept clear at the top and the bottom of the menu's tabs, for the counters and the tab bar.</summary>
    public const float TopBarHeight = 170, TabBarHeight = 220;

    public static Color Ink { get; } = Color.Hex(0x0d1630);

    public static Color Panel { get; } = Color.Hex(0x1c2b52);

    public static Color Raised { get; } = Color.Hex(0x2b4178);

    public static Color Muted { get; } = Color.Hex(0x9db0d9);

    public static Color Select { get; } = Color.Hex(0x2f8cff);

    public static Color Confirm { get; } = Color.Hex(0x3fcf5a);

    /// <summary>Rewards, and whatever an advert pays for.</summary>
    public static Color Reward { get; } = Color.Hex(0xffc531);

    public static Color Danger { get; } = Color.Hex(0xff4545);

    public static Color Premium { get; } = Color.Hex(0xb266ff);

    public static Color Disabled { get; } = Color.Hex(0x66739a);
}
