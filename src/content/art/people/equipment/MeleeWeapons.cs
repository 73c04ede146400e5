/*
 * Models each weapon on first use and keeps the mesh for later calls. A property passes its
 * drawing steps to Model, which runs them on a new smooth builder and names the mesh.
 */
using static Valkor.Content.Art.Dyes;

namespace Valkor.Content.Art;

/// <summary>
/// Things to strike with. The origin is the middle of the fist; they stand up along +y with the edge towards +z.
/// </summary>
public static class MeleeWeapons
{
    private static readonly Paint Blade = Paint.Glossy(0xdfe5ee, .7);

    public static Mesh Knife => field ??= Model("Knife", m =>
    {
        m.Cylinder((0, -.07, 0), (0, .07, 0), .019, Black, 6);
        m.Box((0, .074, .004), (.022, .014, .09), Steel);
        // The first number of each point runs along z and the second up y, so the larger z values
        // form the edge.
        m.Profile(default, [(-.018, .08), (.028, .08), (.034, .24), (-.012, .34), (-.018, .26)], .01, Blade, .004);
    });

    public static Mesh Bat => field ??= Model("Bat", m =>
    {
        m.Lathe(default, [(.03, -.1), (.03, -.08), (.019, -.07), (.021, .14)], Black, 8);
        // The wood starts at .14, just where the grip ends, at almost the same radius.
        m.Lathe(default, [(.02, .14), (.026, .28), (.045, .52), (.047, .7), (.03, .73)], 0xd9a660, 8);
        m.Cylinder((0, .54, 0), (0, .6, 0), .048, Red, 8);
    });

    public static Mesh Cleaver => field ??= Model("Cleaver", m =>
    {
        m.Cylinder((0, -.09, 0), (0, .12, 0), .022, Leather, 6);
        m.Profile(default, [(-.022, .11), (.11, .12), (.11, .5), (-.022, .48)], .018, Steel, .004);
        // The bright edge starts at .105, inside the body's .11, so no gap shows between them.
        m.Profile(default, [(.105, .12), (.145, .125), (.16, .32), (.15, .505), (.105, .5)], .01, Blade, .004);
        m.Cylinder((-.01, .44, .02), (.01, .44, .02), .016, Black, 6);
    });

    private static Mesh Model(string name, Action<ModelBuilder> draw)
    {
        var model = new ModelBuilder { Smooth = true };
        draw(model);
        return model.Build(name);
    }
}
