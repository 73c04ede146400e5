namespace Valkor.Content.Art.Scenery;

/// <summary>The light of each setting. The sun stands behind a player who looks along +z, so that enemies are lit.</summary>
public static class Atmospheres
{
    public static readonly Atmosphere Noon = new("Noon") { ToSun = new(-.34f, .82f, -.5f), HazeStart = 26, HazeEnd = 300 };

    public static readonly Atmosphere Sunset = new("Sunset")
    {
        ToSun = new(.62f, .5f, -.5f),
        SunLight = new(1, .74f, .46f),
        SkyLight = new(.68f, .62f, .8f),
        GroundLight = new(.62f, .5f, .56f),
        RimLight = new(.7f, .48f, .34f),
        Zenith = Color.Hex(0x5a55b0),
        Horizon = Color.Hex(0xffbd8a),
        HazeStart = 30,
        HazeEnd = 330,
        ToDisc = new(.13f, .12f, 1),
        DiscColor = Color.Hex(0xfff0b8),
        CloudColor = Color.Hex(0xffc4b4),
    };

    public static readonly Atmosphere Night = new("Night")
    {
        ToSun = new(-.4f, .75f, -.55f),
        SunLight = new(.56f, .6f, .74f),
        SkyLight = new(.46f, .48f, .72f),
        GroundLight = new(.5f, .38f, .58f),
        RimLight = new(.4f, .62f, .8f),
        Zenith = Color.Hex(0x0a1038),
        Horizon = Color.Hex(0x4c3a8a),
        HazeStart = 30,
        HazeEnd = 340,
        HazeAmount = .75f,
        ToDisc = new(-.12f, .42f, 1),
        DiscColor = Color.Hex(0xeaf0ff),
        Clouds = 10,
        CloudColor = Color.Hex(0x3a3a7c),
        Stars = 500,
    };

    public static Atmosphere Of(Setting setting) => setting switch
    {
        Setting.Harbour => Sunset,
        Setting.Skyline => Night,
        _ => Noon,
    };
}
