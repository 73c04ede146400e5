/*
 * Assembles guns from a GunDesign, which gives positions in millimetres and a drawing routine.
 * Build draws five separate meshes, so that slide, magazine and sights can move or hide, and hangs
 * them with their sockets under a new root. BuildPlain draws the same design into one mesh with a
 * plain pen. Both keep their meshes by kind, so a repeated call makes new scene objects only.
 */
namespace Valkor.Content.Art;

/// <summary>Builds guns. Each one's meshes are made when it is first asked for, and then shared.</summary>
public static class Guns
{
    private static readonly Dictionary<GunKind, Meshes> Detailed = [];
    private static readonly Dictionary<GunKind, Mesh> Plain = [];

    /// <summary>The gun as the player holds it and the armory shows it.</summary>
    public static GunModel Build(GunKind kind)
    {
        var design = DesignOf(kind);
        var meshes = Detailed.GetValueOrDefault(kind) ?? (Detailed[kind] = Draw(kind, design));
        var root = new SceneObject(kind.ToString());
        Part(root, "Frame", default, meshes.Frame);
        var panels = Part(root, "Panels", default, meshes.Panels);
        var slide = Part(root, "Slide", design.Slide, meshes.Slide);
        // A sight on a moving top must travel with it, so it becomes the slide's child and its
        // position is taken relative to the slide's origin. For the Warden, (0, 88, 4) less (0,
        // 70, 0) gives (0, 18, 4), which is the same place on the gun.
        var sight = design.SlideIsTop ? Socket(slide.Object, "Sight", design.Sight - design.Slide) : Socket(root, "Sight",
            design.Sight);
        var laser = Socket(root, "Laser", design.Laser);
        laser.LocalEulerAngles = new Vector3(0, 0, design.LaserOnFlank ? 90 : 0);
        return new GunModel
        {
            Root = root,
            Slide = slide.Transform,
            SlideTravel = design.SlideTravel * GunPen.Millimetre,
            Magazine = Part(root, "Magazine", design.Magazine, meshes.Magazine).Transform,
            IronSights = Part(sight.Object, "IronSights", default, meshes.Sights).Object,
            SightHeight = design.SightHeight * GunPen.Millimetre,
            Muzzle = Socket(root, "Muzzle", design.Muzzle),
            Sight = sight,
            Laser = laser,
            Grip = design.GripOnSlide ? Socket(slide.Object, "Grip", design.Grip - design.Slide) : Socket(root, "Grip",
                design.Grip),
            LeftHand = Socket(root, "LeftHand", design.LeftHand),
            Ejection = Socket(root, "Ejection", design.Ejection),
            Skinned = design.SlideIsTop ? [panels, slide] : [panels],
        };
    }

    /// <summary>The gun in one light mesh, for enemies, with the children "Muzzle" and "LeftHand".</summary>
    public static SceneObject BuildPlain(GunKind kind)
    {
        var design = DesignOf(kind);
        if (!Plain.TryGetValue(kind, out var mesh))
        {
            var pen = new GunPen(plain: true);
            // One pen serves as frame, panels, slide and magazine, so these land in one mesh about
            // the grip, already in their assembled places. The sights go to a fifth pen that is
            // never built, which leaves them out of the plain gun.
            design.Draw(new GunParts(pen, pen, pen, pen, new GunPen(plain: true)));
            Plain[kind] = mesh = pen.Model.Build($"Plain {kind}");
        }

        var root = new SceneObject(kind.ToString());
        root.Add(new MeshRenderer { Mesh = mesh, CastsShadows = false });
        Socket(root, "Muzzle", design.Muzzle);
        Socket(root, "LeftHand", design.LeftHand);
        return root;
    }

    private static GunDesign DesignOf(GunKind kind) => kind switch
    {
        GunKind.Warden => Pistols.Warden,
        GunKind.Gadfly => Pistols.Gadfly,
        GunKind.Tercet => Pistols.Tercet,
        GunKind.Bullhorn => Pistols.Bullhorn,
        GunKind.Marshal => Rifles.Marshal,
        GunKind.Jackdaw => Rifles.Jackdaw,
        GunKind.Trefoil => Rifles.Trefoil,
        GunKind.Doorman => Rifles.Doorman,
        GunKind.Heron => Snipers.Heron,
        GunKind.Nightjar => Snipers.Nightjar,
        GunKind.Whirlwind => Specials.Whirlwind,
        GunKind.Kiln => Specials.Kiln,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private static Meshes Draw(GunKind kind, GunDesign design)
    {
        // A moving part's pen takes the part's own position as origin, so the mesh turns and
        // slides about that point. Build puts the part back at the same position, and the two
        // shifts cancel: a magazine point at y -72 with its origin at -62 is stored at -10 and
        // shows at -72 again. Use the same design value in both places, or the part is displaced.
        var parts = new GunParts(new(), new(), new(design.Slide), new(design.Magazine), new(design.Sight));
        design.Draw(parts);
        return new Meshes(
            parts.Frame.Model.Build($"{kind} frame"),
            parts.Panels.Model.Build($"{kind} panels"),
            parts.Slide.Model.Build($"{kind} slide"),
            parts.Magazine.Model.Build($"{kind} magazine"),
            parts.Sights.Model.Build($"{kind} sights"));
    }

    /// <summary>
    /// Takes millimetres and converts them here to the metres of the scene, so callers must not
    /// scale positions first.
    /// </summary>
    private static Transform Socket(SceneObject parent, string name, Xyz at) =>
        parent.Child(name, at * GunPen.Millimetre).Transform;

    private static MeshRenderer Part(SceneObject parent, string name, Xyz at, Mesh mesh) =>
        Socket(parent, name, at).Object.Add(new MeshRenderer { Mesh = mesh });

    private sealed record Meshes(Mesh Frame, Mesh Panels, Mesh Slide, Mesh Magazine, Mesh Sights);
}
