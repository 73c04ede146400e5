/*
 * Declares the contact sheets that show scenery: one sheet for each topic in Pieces.Topics, one of
 * broken pieces, six of places seen from eye height and one from above. A Picture gets a label and
 * a function that builds its scene, so the sheets are only descriptions until those functions run.
 * The views go through Staged, which turns a place name into placements with Staging and then
 * hangs the setting's surroundings under the same root. Most arms of Staging begin with Fight,
 * which sets the place itself and the same three obstacles' positions in front of the eye. A new
 * view therefore needs its name in Sheets, and an arm in Staging if the default furniture does not
 * suit it.
 */
using Valkor.Content.Art;
using Valkor.Content.Art.Scenery;

namespace Valkor.Playtest;

/// <summary>Every piece of scenery by itself, what breaks once broken, and each setting staged from the player's eye.</summary>
internal sealed class ScenerySheets : IGallerySubject
{
    /// <summary>
    /// A name here must be known to SceneryObjects.Prop and its prop must have a direct child
    /// called "Broken"; without that child Broken switches everything off and the picture stays
    /// empty.
    /// </summary>
    private static readonly string[] Breakable = ["crate", "glass-pane", "car", "pickup", "tank-wagon", "gunship", "drone"];
    /// <summary>
    /// The player's eye, 1.7 up and 1 forward. Views aims at a point 10 further along z at the same
    /// height, (0, 1.7, 11), so the gaze is level.
    /// </summary>
    private static readonly Xyz Eye = (0, 1.7, 1);

    public IEnumerable<Sheet> Sheets() =>
    [
        .. Pieces.Topics.Select(topic => new Sheet($"scenery-{topic.Topic}", [.. topic.Pieces.Select(piece => Single(piece))])
        {
            // Seven cells of 280 take 1960 across, about as wide as the view sheets with three
            // cells of 540, which take 1620.
            Cell = (280, 260),
            Columns = 7,
        }),
        new("scenery-broken", [.. Broken()]) { Cell = (280, 260), Columns = 7 },
        Views("downtown-streets", Setting.Downtown, "street", "alley", "plaza"),
        Views("downtown-halls", Setting.Downtown, "bank-hall", "car-park", "range"),
        Views("harbour-open", Setting.Harbour, "quay", "container-yard", "rail-yard"),
        Views("harbour-more", Setting.Harbour, "warehouse", "highway", "pier"),
        Views("skyline-roofs", Setting.Skyline, "roof", "roof-garden", "helipad"),
        Views("skyline-halls", Setting.Skyline, "club", "penthouse", "tower-suite"),
        new("view-from-above", [Above(Setting.Downtown, "plaza"), Above(Setting.Harbour, "quay"), Above(Setting.Skyline, "roof")])
        {
            Cell = (540, 960),
            Columns = 3,
        },
    ];

    /// <summary>
    /// The yaw depends on the order of Pieces.Topics: pieces of the third topic, index 2, are
    /// turned to 40 and the others to 150. Moving or inserting a topic before it changes which
    /// pieces get which side.
    /// </summary>
    private static Picture Single(Piece piece) => new(piece.Name, () => SceneryObjects.Prop(piece.Name))
    {
        Framing = new() { Yaw = Pieces.Topics[2].Pieces.Contains(piece) ? 40 : 150 },
    };

    private static IEnumerable<Picture> Broken() =>
        Breakable.Select(name => new Picture(name, () =>
        {
            var prop = SceneryObjects.Prop(name);
            // Only direct children are visited. The one named "Broken" is switched on and its
            // siblings off, so the whole piece and its wreck never show in one picture.
            foreach (var part in prop.Transform.Children)
            {
                part.Object.SetActive(part.Object.Name == "Broken");
            }

            return prop;
        }));

    /// <summary>
    /// Every place name serves twice, as the picture's label and as the key that Staging looks up,
    /// so renaming one here also changes what is built.
    /// </summary>
    private static Sheet Views(string name, Setting setting, params string[] places) => new(
        $"view-{name}",
        [.. places.Select(place => new Picture(place, () => Staged(setting, place))
        {
            Framing = Framing.From(Eye, Eye + (0, 0, 10), 60),
            Atmosphere = Atmospheres.Of(setting),
        })])
    {
        Cell = (540, 960),
        Columns = 3,
    };

    /// <summary>
    /// Looks from 16 up to a point 2 up, 37 further along z and 9 to the side. That is 14 down over
    /// about 38 along the ground, a tilt of roughly 20 degrees, which shows the layout as well as
    /// the fronts.
    /// </summary>
    private static Picture Above(Setting setting, string place) => new(place, () => Staged(setting, place))
    {
        Framing = Framing.From(new Vector3(-4, 16, -12), new Vector3(5, 2, 25)),
        Atmosphere = Atmospheres.Of(setting),
    };

    private static SceneObject Staged(Setting setting, string place)
    {
        // The fixed pieces form the root and the surroundings are adopted by it, so the one object
        // returned carries the whole scene. The surroundings are centred 20 ahead, among the
        // staged pieces and not at the eye.
        var root = SceneryObjects.Fixed(setting, Staging(place));
        root.Adopt(SceneryObjects.Surroundings(setting, new Vector3(0, 0, 20)));
        return root;
    }

    /// <summary>
    /// Positions are (across, up, ahead) with the eye near the origin, and the place's own name is
    /// also the name of a piece. In "tower-suite" that piece is moved to (0, -2, 24) to be seen
    /// from outside, while the other arms leave it at its default position. Names without an arm,
    /// such as "penthouse" and "roof-garden", get a sofa, a card table and a bar; a misspelt name
    /// lands there too, and goes on to be used as a piece name.
    /// </summary>
    private static Placement[] Staging(string place) => place switch
    {
        "street" =>
        [
            .. Fight(place, "barrier", "planter"), new("taxi", (2.9, 0, 21), 170), new("police-car", (-2.6, 0, 27), 30),
            new("crossing", (0, 0, 48)), new("bank-front", (0, 0, 64)),
        ],
        "alley" => [.. Fight(place, "dumpster", "pallet-load"), new("doorway", (0, 0, 30)), new("double-door", (0, 0, 30))],
        "plaza" =>
        [
            .. Fight(place, "police-barrier", "planter"), new("fountain", (0, 0, 20)), new("kiosk", (3.6, 0, 16)),
            new("frontage", (0, 0, 36)), new("clock-tower", (-4, 0, 48)),
        ],
        "bank-hall" =>
        [
            .. Fight(place, "counter", "gold-cart"), new("teller", (2.6, 0, 20)), new("vault", (0, 0, 25.7)),
            new("cash-machine", (-3, 0, 18)),
        ],
        "car-park" => [.. Fight(place, "barrier", "barrier"), new("van", (2, 0, 22), 160), new("garage-door", (0, 0, 32))],
        "range" =>
        [
            new(place), new("counter", (0, 0, 4), 0) { Variant = 1 }, new("range-target", (-1.2, 0, 11)),
            new("range-target", (1.2, 0, 14)), new("sliding-door", (0, 0, 22)),
        ],
        "quay" => [.. Fight(place, "sandbags", "pipes"), new("crane", (0, 0, 40))],
        "container-yard" =>
        [
            .. Fight(place, "pallet-load", "drums"), new("container", (-1.8, 0, 24), 70), new("crane", (0, 0, 50)),
            new("wharf", (0, 0, 39)),
        ],
        "rail-yard" =>
            [.. Fight(place, "sandbags", "cable-reel"), new("locomotive", (4, 0, 24), 180), new("tank-wagon", (4, 0, 36))],
        "warehouse" => [.. Fight(place, "pallet-load", "drums"), new("platform", (2, 0, 21)), new("garage-door", (0, 0, 28))],
        "highway" => [new(place), new("gang-pickup", (-2, 0, 13), 180), new("van", (2.4, 0, 22), 180) { Variant = 2 }],
        "pier" => [.. Fight(place, "crate", "drums"), new("lighthouse", (-6, 0, 60)), new("tug", (7, 0, 28), 160)],
        "roof" => [.. Fight(place, "duct", "air-conditioner"), new("skylight", (2, 0, 20)), new("glass-tower", (6, 0, 85))],
        "helipad" =>
            [new(place), new("gunship", (0, 4, 20), 150), new("drone", (-1.5, 2.4, 9), 170), new("flight-case", (-.6, 0, 4))],
        "club" => [.. Fight(place, "bar", "bar"), new("double-door", (0, 0, 24))],
        "tower-suite" =>
        [
            new("glass-tower", (0, 0, 40)) { Size = (0, 14, 0) }, new(place, (0, -2, 24)),
            new("police-helicopter", (1, -5, 17), 100),
        ],
        _ => [.. Fight(place, "sofa", "card-table"), new("bar", (2, 0, 19))],
    };

    /// <summary>
    /// The near obstacle is at 4.2, which is 3.2 beyond the eye at 1, and the far one at 13 with
    /// the barrel before it at 11. Both names may be the same, as with the two bars of "club".
    /// </summary>
    private static Placement[] Fight(string place, string near, string far) =>
        [new(place), new(near, (-.7, 0, 4.2)), new(far, (-1.7, 0, 13)), new("barrel", (1.9, 0, 11))];
}
