/*
 * Builds one scene of a street fight and draws it with a budget of 300 draw calls. Build makes the
 * street from the Scenery placements, adds the surroundings, and then poses five people through
 * its local function Place, which hangs them under the street. People and obstacles share one set
 * of coordinates, so moving a barrier means moving whoever shelters behind it.
 */
using Valkor.Content.Art;
using Valkor.Content.Art.Scenery;

namespace Valkor.Playtest;

/// <summary>A posed fight in a street: the measure of how people and scenery look together, and of what they cost.</summary>
internal sealed class StreetSheet : IGallerySubject
{
    /// <summary>
    /// The police barrier at 5 covers the figure at 4.1, and the barrier at (-1.9, 13) covers the
    /// one at 13.9 behind it.
    /// </summary>
    private static readonly Placement[] Scenery =
    [
        new("street"), new("police-barrier", (-.3, 0, 5)), new("barrier", (-1.9, 0, 13)), new("barrel", (2.3, 0, 12)),
        new("taxi", (2.9, 0, 21), 170), new("van", (-3, 0, 27), 200), new("crossing", (0, 0, 48)), new("bank-front", (0, 0, 64)),
    ];

    public IEnumerable<Sheet> Sheets() =>
    [
        new("street-fight",
        [
            new Picture("street fight", Build)
            {
                // Looks from 1.8 up to 1.4 up over 13.7 ahead, less than 2 degrees downward, so
                // the near figure and the far ones both stay in view.
                Framing = Framing.From(new Vector3(0, 1.8f, 0.3f), new Vector3(0, 1.4f, 14), 52),
                Atmosphere = Atmospheres.Of(Setting.Downtown),
                Seconds = 0.03f,
                DrawCallBudget = 300,
            },
        ])
        {
            Cell = (540, 960),
        },
    ];

    private static SceneObject Build()
    {
        var street = SceneryObjects.Fixed(Setting.Downtown, Scenery);
        street.Adopt(SceneryObjects.Surroundings(Setting.Downtown, new Vector3(0, 0, 20)));
        // The yaw of 0 turns this figure away from the viewer, down the street; the others have
        // yaws between 172 and 205 and face back towards it.
        Place(LookKind.ColePatrol, Hold.Pistol, CoverClips.Shelter(Hold.Pistol, 1), -0.5f, 4.1f, yaw: 0);
        Place(LookKind.Thug, Hold.LongGun, Aiming(Hold.LongGun), -1.9f, 13.9f, yaw: 172);
        Place(LookKind.Captor, Hold.Pistol, IdleClips.Menace(Hold.Pistol), 0.5f, 15.2f, yaw: 205);
        Place(LookKind.Clerk, Hold.Empty, HostageClips.HandsUp(standing: true), -0.3f, 13.6f, yaw: 180);
        var shooter = Place(LookKind.Robber, Hold.Pistol, Aiming(Hold.Pistol), 1.3f, 10.5f, yaw: 196);
        // This person is kept in a variable because the flash hangs on the muzzle of the gun in
        // that hand, so the posing has to come first.
        ShotEffects.MuzzleFlash().On(shooter.GunSocket.Named("Muzzle").Object, scale: 1.6f);
        return street;

        Person Place(LookKind look, Hold hold, AnimationClip clip, float x, float z, float yaw)
        {
            var person = PeopleSheets.Posed(look, hold, clip);
            // The position and yaw go on a parent node, which leaves the posed person's own root
            // transform as it was.
            street.Child("Place", new Vector3(x, 0, z), yaw * Vector3.Up).Adopt(person.Root);
            return person;
        }
    }

    private static AnimationClip Aiming(Hold hold) => Content.Art.Motion.Hold("Aim", Stances.Braced.Aiming(hold));
}
