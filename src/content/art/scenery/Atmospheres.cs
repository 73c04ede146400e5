/*
 * Defines three shared lighting set-ups and picks one by setting through Of. A property that a
 * set-up leaves out keeps the default of Atmosphere, so changing a default there also changes
 * these, Noon most of all.
 */
namespace Valkor.Content.Art.Scenery;

/// <summary>The light of each setting. The sun stands behind a player who looks along +z, so that enemies are lit.</summary>
public static class Atmospheres
{
    public static readonly Atmosphere Noon = new("Noon")
    {
        ToSun = new(-.34f, .78f, -.55f),
        SunLight = new(.86f, .77f, .58f),
        HazeStart = 26,
        HazeEnd = 300,
    };

    public static readonly Atmosphere Sunset = new("Sunset")
    {
        ToSun = new(.42f, .56f, -.7f),
        SunLight = new(.92f, .72f, .46f),
        SkyLight = new(.7f, .68f, .82f),
        GroundLight = new(.62f, .5f, .56f),
        RimLight = new(.7f, .48f, .34f),
        Zenith = Color.Hex(0x5a55b0),
        Horizon = Color.Hex(0xffbd8a),
        HazeStart = 30,
        HazeEnd = 460,
        HazeAmount = .8f,
        ToDisc = new(.13f, .12f, 1),
        DiscColor = Color.Hex(0xfff0b8),
        CloudColor = Color.Hex(0xffc4b4),
    };

    public static readonly Atmosphere Night = new("Night")
    {
        ToSun = new(-.4f, .75f, -.55f),
        SunLight = new(.7f, .7f, .76f),
        SkyLight = new(.52f, .54f, .76f),
        GroundLight = new(.5f, .38f, .58f),
        RimLight = new(.4f, .62f, .8f),
        Zenith = Color.Hex(0x0a1038),
        Horizon = Color.Hex(0x4c3a8a),
        HazeStart = 30,
        HazeEnd = 340,
        HazeAmount = .75f,
        ToDisc = new(-.12f, .42f, 1),
        DiscColor = Color.Hex(0xcfdcff),
        Clouds = 10,
        CloudColor = Color.Hex(0x3a3a7c),
        Stars = 500,
    };

    /// <summary>
    /// Skyline must stay paired with Night, because SceneryBuilder.IsNight tests for that same
    /// setting. Any setting not named here gets Noon.
    /// </summary>
    public static Atmosphere Of(Setting setting) => setting switch
    {
        Setting.Harbour => Sunset,
        Setting.Skyline => Night,
        _ => Noon,
    };
}
