/*
 * Draws the grenade, medkit, missile and rounds as single meshes, in millimetres about the mesh's
 * own origin. A property draws its mesh on first read and keeps it in its backing field, so later
 * reads return the same mesh. Build wraps such a mesh in a new scene object, and objects built
 * from one property therefore share their geometry.
 */
using static Valkor.Content.Art.GunPaints;

namespace Valkor.Content.Art;

/// <summary>The small things that are thrown, fired or used, each about its centre. What flies points along +z.</summary>
public static class Gear
{
    public static Mesh Grenade => field ??= Draw("Grenade", pen =>
    {
        pen.Model.Ellipsoid(default, (34, 44, 34), Olive.Tone(.45), 12);
        // Four rings of eight plates follow the curve of the body, and the tilt changes sign below
        // and above the middle. A plate is .76 of the radius wide, a little less than the .785
        // that an eighth of the circle takes, so grooves stay open between neighbours.
        foreach (var (y, radius, tilt) in (ReadOnlySpan<(int, int, int)>)[(-28, 25, 36), (-10, 33, 11), (10, 33, -11),
            (28, 25, -36)])
        {
            pen.Model.Around(8, () =>
            {
                using (pen.Model.At((0, y, radius), pitch: tilt))
                {
                    pen.Model.Box(default, (radius * .76, 18, 10), Olive.Tone(1.15), 2.5);
                }
            });
        }

        pen.Model.Cylinder((0, 36, 0), (0, 45, 0), 17, Yellow, 12, bevel: 2);
        pen.Bar((-12, 12), (44, 64), 20, Gunmetal)
            .Side(14, Steel, (-15, 62), (-15, 68), (18, 68), (40, 42), (47, 4), (42, -20), (38, -18), (41, 4), (34, 40),
                (15, 62));
        using (pen.Model.At((13, 48, -20), roll: 90))
        {
            pen.Model.Torus(default, 14, 2, Chrome);
        }
    });

    public static Mesh Medkit => field ??= Draw("Medkit", pen =>
    {
        pen.Model.Box(default, (280, 200, 100), Ivory, 18);
        pen.Model.Box(default, (286, 206, 16), Red, 7);
        // At 108 deep against the case's 100, the two bars of the cross stand 4 out of front and
        // back, so one pair marks both faces.
        pen.Model.Box(default, (120, 42, 108), Red, 3);
        pen.Model.Box(default, (42, 120, 108), Red, 3);
        pen.Model.Tube([(-52, 98, 0), (-46, 134, 0), (46, 134, 0), (52, 98, 0)], 9, Black, 8);
        pen.Model.Mirror(() => pen.Model.Box((92, 100, 0), (30, 14, 50), Steel, 4));
    });

    public static Mesh Missile => field ??= Draw("Missile", pen =>
    {
        // The white and red profiles share the point (55, 160), which leaves no gap at the seam.
        // The glowing disc starts 20 inside the nozzle's rear edge.
        pen.Turned(0, Ivory, (38, -320), (55, -260), (55, 160)).Turned(0, Red, (55, 160), (48, 230), (28, 300), (0, 340))
            .Rod((100, 130), 0, 56.5, Yellow).Pipe(0, 6, Black, (46, -360), (38, -316))
            .Rod((-340, -320), 0, 34, Paint.Glowing(0xffb040));
        for (var fin = 0; fin < 4; fin++)
        {
            using (pen.Model.At(default, roll: 45 + fin * 90))
            {
                pen.Side(10, Red, (-300, 40), (-340, 140), (-280, 140), (-160, 50));
            }
        }
    });

    /// <summary>Larger than life, as the camera that follows it wants.</summary>
    public static Mesh Bullet => field ??= Draw("Bullet", pen => pen
        .Turned(0, Brass, (9, -34), (12, -26), (12, -14), (11, -13), (11, -10), (12, -9), (12, 2))
        .Turned(0, Copper, (12, 2), (10.5, 16), (6.5, 28), (0, 38)));

    public static Mesh Shell => field ??= Draw("Shell", pen => pen
        .Turned(0, Brass, (6.5, -16), (6.5, -14), (5, -13), (6.5, -11), (6, 8), (4.5, 11), (4.5, 16)).Bore(16, 0, 3.6));

    /// <summary>
    /// The brass overlaps the red tube by 2 and is .8 larger in radius, so it covers the joint.
    /// </summary>
    public static Mesh ShotgunShell => field ??= Draw("Shotgun shell", pen => pen
        .Rod((-18, 30), 0, 10, Red).Rod((-30, -16), 0, 10.8, Brass).Bore(30, 0, 7));

    /// <summary>A dormant object that shows one of these meshes.</summary>
    public static SceneObject Build(Mesh mesh)
    {
        var root = new SceneObject(mesh.Name);
        root.Add(new MeshRenderer { Mesh = mesh, CastsShadows = false });
        return root;
    }

    private static Mesh Draw(string name, Action<GunPen> draw)
    {
        var pen = new GunPen();
        draw(pen);
        return pen.Model.Build(name);
    }
}
