/*
 * Draws the far view of each setting. Backdrop picks the scene, Ring spreads a drawing round the
 * centre, and FarBlock is the tower that all three scenes share. Everything random comes from the
 * dice of the one Styling passed down, seeded by the variant, so a draw that is added or moved
 * shifts the later ones and changes the look of what follows.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>
/// Ground or water and a ring of far buildings, none of it solid. <see cref="SceneryObjects.Surroundings"/> makes it one mesh.
/// </summary>
public static class Backdrops
{
    /// <summary>How far the harbour's water lies below the quays, and the streets below the roofs.</summary>
    public const double SeaLevel = -2.2;
    /// <summary>
    /// FarBlock's tops are heights from zero, not from the street: a night tower with its top at
    /// -52 is 18 m tall.
    /// </summary>
    public const double StreetLevel = -70;

    /// <summary>The variant that leaves the z axis clear to the horizon, to be carried along an endless road.</summary>
    public const int OpenRoad = 1;

    /// <summary>Nothing stands nearer the centre than this, which leaves room for the level.</summary>
    private const double Clearing = 125;
    private const double Reach = 900;

    internal static readonly Piece[] All = [new("backdrop", Structure, Backdrop, (1, 1, 1))];

    private static void Backdrop(SceneryBuilder m, Styling p)
    {
        switch (m.Setting)
        {
            case Setting.Downtown:
                m.Patch((0, -.12, 0), Reach, Reach, 0x8b9490);
                Ring(m, p, 46, Clearing, () => FarBlock(m, p, 0, p.Between(14, 30), 18));
                Ring(m, p, 44, Clearing + 45, () => FarBlock(m, p, 0, p.Between(34, 84), p.Between(13, 19)));
                break;
            case Setting.Harbour:
                Sea(m, p);
                break;
            default:
                NightCity(m, p);
                break;
        }
    }

    private static void Ring(SceneryBuilder m, Styling p, int count, double radius, Action draw) => m.Around(count, () =>
    {
        Xyz at = (p.Between(-3, 3), 0, radius + p.Between(8, 36));
        // The builder's matrix holds the turn that Around has reached, so this finds where the
        // drawing would land. On an open road it is left out when that is within .3 of the radius
        // from the z axis, which is 37.5 m for the nearest daytime ring.
        if (p.Variant != OpenRoad || Math.Abs(Vector3.Transform(at, m.Matrix).X) > radius * .3)
        {
            m.Turned(at, p.Between(-35, 35), draw);
        }
    });

    /// <summary>A tower with windows on the three faces that can be seen from the level.</summary>
    private static void FarBlock(SceneryBuilder m, Styling p, double ground, double top, double width)
    {
        var wall = m.IsNight
            ? p.Pick<Paint>(0x2b3263, 0x352f66, 0x263a68)
            : p.Pick<Paint>(0xdcd6cc, 0x9fb8d4, 0xd9b8a4, 0x8fb0bd, 0xc2c8d6);
        // Windows start 4 m above the ground but cover no more than the top 64 m: a night tower
        // from -70 to 62 has them from -2 upwards, as max(-66, -2) gives.
        var lowest = Math.Max(ground + 4, top - 64);
        m.Block((0, ground, 0), (width, top - ground, width), wall);
        m.Block((0, top, 0), (width * .6, p.Between(1.5, 7), width * .6), wall.Tone(.9));
        if (top > 24 && p.Chance(.4))
        {
            m.Taper((0, top, 0), (1.4, 18, 1.4), (.2, .2), wall);
            m.Block((0, top + 18, 0), (.7, .7, .7), m.IsNight ? RedLamp : wall);
        }

        var neon = m.IsNight && p.Chance(.3) ? p.Pick(Pink, Cyan, Amber) : wall.Tone(1.1);
        m.Block((0, top - .8, 0), (width + .5, .7, width + .5), neon);
        // Steps of 90 over 270 degrees are yaws of -90, 0 and 90. Ring sets towers out along +z,
        // so the face towards -z looks at the centre, and the one behind it is left bare.
        m.Row(270, 90, yaw => m.Turned(default, yaw, () => m.Row(top - lowest - 2, 3.8, y =>
        {
            Xyz band = (0, (top + lowest) / 2 + y - .5, -width / 2 - .15);
            if (!m.IsNight)
            {
                m.Panel(band, width - 2, 1.7, wall.Mix(Glass, .55));
                return;
            }

            m.Row(width - 2, 3.6, x =>
            {
                if (p.Chance(.42))
                {
                    m.Panel(band + (x, 0, 0), 2.3, 1.6, p.Pick(Amber, Lamp, Amber, Cyan.Mix(White, .5)).Tone(p.Between(.6, 1)));
                }
            });
        })));
    }

    private static void Sea(SceneryBuilder m, Styling p)
    {
        var water = Paint.Glossy(0x357fa3, .35);
        m.Patch((0, SeaLevel, 0), Reach, Reach, water);
        m.Row(300, .3, z =>
        {
            var glint = p.Pick(water.Tone(1.2), water.Tone(.88), Paint.Glowing(0xf2b48f, .7));
            var (length, depth) = (p.Between(1, 3.4), p.Between(.2, .6));
            Xyz at = (p.Between(-130, 130), SeaLevel + .05, z);
            m.Polygon([at - (length, 0, 0), at + (0, 0, depth), at + (length, 0, 0), at - (0, 0, depth)], glint);
        });
        Ring(m, p, 17, Clearing + 170, () => m.Dome((0, SeaLevel, 0), (p.Between(60, 90), p.Between(12, 32), 40), 0x5d6a94, 9));
        Ring(m, p, 22, Clearing + 50, () =>
        {
            // As tall as the water is deep below zero, so the quay's top is at 0, where the crane
            // or tank and the tower stand.
            m.Block((0, SeaLevel, 0), (58, -SeaLevel, 26), 0x77748a);
            m.Put(p.Pick("far-crane", "far-crane", "storage-tank"), (-16, 0, 0), 90, p.Roll());
            m.Turned((15, 0, 0), 0, () => FarBlock(m, p, 0, p.Between(8, 23), 14));
        });
    }

    private static void NightCity(SceneryBuilder m, Styling p)
    {
        m.Patch((0, StreetLevel, 0), Reach, Reach, 0x1d2145);
        // The second set of streets crosses the first at right angles and lies .1 higher, so the
        // crossings do not flicker.
        m.Around(2, () => m.Row(2, 1, (_, turn) => m.Turned(default, turn * 90, () =>
            m.Row(252, 42, x => m.Patch((x, StreetLevel + .3 + turn * .1, 0), 2.2, Reach, Amber.Tone(.75))))));
        // Streets lie at odd multiples of 21 m and these towers at multiples of 42, so each stands
        // in the middle of its block. Their tops stay at -30 or below and the crown adds 7 m at
        // most, which lets them fill the space under the level.
        m.Row(210, 42, x => m.Row(210, 42, z => m.Turned(
            (x, 0, z), 0, () => FarBlock(m, p, StreetLevel, p.Between(-52, -30), p.Between(20, 27)))));
        Ring(m, p, 30, Clearing - 10, () => FarBlock(m, p, StreetLevel, p.Between(-16, 16), p.Between(15, 21)));
        Ring(m, p, 34, Clearing + 45, () => FarBlock(m, p, StreetLevel, p.Between(12, 62), p.Between(16, 22)));
    }
}
