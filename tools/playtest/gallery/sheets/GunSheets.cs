/*
 * Lays out guns, attachments and gear as sheets, with Each making one picture for each value of an
 * enum. Its pictures build their model when the run asks for it, whereas Skinned and Aimed build
 * the gun while the sheet is being listed and hand that same object to Build. Fitted and Aimed
 * also choose attachments, and leave the iron sights on only when no scope is fitted.
 */
using Valkor.Content.Art;
using static Valkor.Content.Art.AttachmentKind;

namespace Valkor.Playtest;

/// <summary>Every gun, attachment, skin and piece of gear.</summary>
public sealed class GunSheets : IGallerySubject
{
    private static readonly Framing Flank = new() { Yaw = 72, Pitch = 12 };
    private static readonly AttachmentKind[] Scopes = [RedDot, Holo, Prism, Marksman];

    public IEnumerable<Sheet> Sheets() =>
    [
        Each<GunKind>("guns", kind => Guns.Build(kind).Root, Flank) with { Cell = (600, 300), Columns = 3 },
        Each<GunKind>("guns-fitted", kind => Fitted(kind).Root, new() { Yaw = 235, Pitch = 16 })
            with { Cell = (480, 320), Columns = 4 },
        Each<GunKind>("guns-plain", Guns.BuildPlain, Flank) with { Cell = (240, 140), Columns = 6 },
        Each<AttachmentKind>("guns-attachments", kind => Attachments.Build(kind).Root, new() { Yaw = 55 }, skip: Plain)
            with { Cell = (240, 200), Columns = 7 },
        new("guns-skins", [.. Skins(GunKind.Warden), .. Skins(GunKind.Marshal)])
        {
            Cell = (270, 180),
            Columns = 7,
        },
        new(
            "guns-aimed",
            [Aimed(GunKind.Warden), Aimed(GunKind.Marshal), .. Scopes.Select(scope => Aimed(GunKind.Marshal, scope))])
        {
            Columns = 6,
        },
        new("guns-gear", ((Mesh[])[Gear.Grenade, Gear.Medkit, Gear.Missile, Gear.Bullet, Gear.Shell, Gear.ShotgunShell])
            .Select(mesh => new Picture(mesh.Name, () => Gear.Build(mesh)) { Framing = new() { Yaw = 55 } }))
        {
            Cell = (240, 240),
            Columns = 6,
        },
    ];

    /// <summary>A picture of each kind but the one that stands for nothing fitted.</summary>
    private static Sheet Each<T>(string name, Func<T, SceneObject> build, Framing framing, T? skip = null)
        where T : struct, Enum => new(name, Enum.GetValues<T>()
            .Where(kind => !kind.Equals(skip))
            .Select(kind => new Picture(kind.ToString(), () => build(kind)) { Framing = framing }));

    /// <summary>
    /// Picks attachments by adding a remainder of the kind's number to a first value, so the enum
    /// must keep those values next to each other. For a number 4 in the first band, 4 % 2 = 0 and 4
    /// % 3 = 1 give RedDot, Brake + 1 and RedLaser + 1. Kinds past Nightjar get nothing and keep
    /// their iron sights.
    /// </summary>
    private static GunModel Fitted(GunKind kind)
    {
        var (gun, turn) = (Guns.Build(kind), (int)kind);
        AttachmentKind[] fittings = kind switch
        {
            <= GunKind.Bullhorn => [RedDot + turn % 2, Brake + turn % 3, RedLaser + turn % 3],
            <= GunKind.Doorman => [RedDot + turn % 3, Brake + turn % 3, RedLaser + turn % 3, Vertical + turn % 3],
            <= GunKind.Nightjar => [Marksman, Brake + turn % 3, RedLaser + turn % 3, Vertical + turn % 3],
            _ => [],
        };
        Array.ForEach(fittings, fitting => gun.Attach(fitting));
        gun.IronSights.SetActive(fittings.Length == 0);
        return gun;
    }

    private static IEnumerable<Picture> Skins(GunKind kind) => Enum.GetValues<SkinKind>().Select(skin => Skinned(kind, skin));

    private static Picture Skinned(GunKind kind, SkinKind skin)
    {
        var gun = Guns.Build(kind);
        GunSkin.Of(skin).Paint(gun);
        return new Picture(skin.ToString(), () => gun.Root) { Framing = Flank };
    }

    private static Picture Aimed(GunKind kind, AttachmentKind? scope = null)
    {
        var gun = Guns.Build(kind);
        // The line of sight starts at the fitted scope's tip, or else SightHeight above the gun's
        // own sight.
        var line = scope is { } fitted ? gun.Attach(fitted).Tip.Position : gun.Sight.Position + Vector3.Up * gun.SightHeight;
        gun.IronSights.SetActive(scope is null);
        foreach (var lens in gun.Sight.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            // The camera looks through the lens here, so coated glass is swapped for clear; other
            // materials keep their places in the list.
            lens.Materials = [.. lens.Materials.Select(each => each == Attachments.CoatedLens ? Attachments.ClearLens : each)];
        }

        // Prism and the kinds after it put the eye 0.1 behind the line's point, other scopes 0.28.
        // With no scope the comparison with null is false, so 0.28 holds there too.
        var eye = line + Vector3.Back * (scope >= Prism ? 0.1f : 0.28f);
        return new Picture($"{kind} {scope}", () => gun.Root) { Framing = Framing.From(eye, eye + Vector3.Forward, 40) };
    }
}
