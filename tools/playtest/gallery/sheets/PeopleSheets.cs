/*
 * Photographs people: their looks, equipment, clips, gaits and the first-person view of their
 * arms. Posed builds a person who plays one looping clip with the weapon for a hold, and
 * FirstPerson does the same for arms alone. Two ways lead to a still: portraits and equipment let
 * the clip run 0.05 s, while clip, gait and arm pictures use Start to call Freeze, which moves the
 * clip on to a chosen share and stops it. Sheets is an iterator, so the animators are built only
 * when the listing reaches them.
 */
using Valkor.Content.Art;

namespace Valkor.Playtest;

/// <summary>Every look, what enemies wear and carry, and several frames of every clip.</summary>
public sealed class PeopleSheets : IGallerySubject
{
    private const int ClipsToASheet = 15;
    /// <summary>
    /// Shares of a clip's length. Rows looks from one side below 0.5 and from the other above it,
    /// so the last of the four usually gets a second viewpoint.
    /// </summary>
    private static readonly float[] Frames = [0.08f, 0.3f, 0.45f, 0.85f];

    public IEnumerable<Sheet> Sheets()
    {
        var looks = Enum.GetValues<LookKind>();
        yield return new Sheet("people-looks", looks.Select(look => Portrait(look, yaw: 20))) { Cell = (220, 400), Columns = 9 };
        yield return new Sheet("people-backs", looks.Select(look => Portrait(look, yaw: 195))) { Cell = (220, 400), Columns = 9 };
        yield return new Sheet("people-faces", looks.Select(look =>
            Portrait(look, yaw: 0) with { Framing = Framing.From(new(0.5f, 1.75f, 1.6f), new(0, 1.58f, 0), 26) }))
        { Cell = (260, 260), Columns = 7 };
        yield return new Sheet("people-equipment", Equipment()) { Cell = (300, 420), Columns = 6 };

        // Kept as a list because Others reads these names again for each controller that it
        // filters.
        var pistol = EnemyAnimator.Build(Hold.Pistol).Clips.DistinctBy(clip => clip.Name).ToList();
        var longGun = EnemyAnimator.Build(Hold.LongGun).Clips.DistinctBy(clip => clip.Name);
        // Leaves out clips already shown with the pistol enemy, matched by name alone. ExceptBy
        // also drops repeats of a name, so no DistinctBy is needed.
        IEnumerable<AnimationClip> Others(AnimatorController controller) =>
            controller.Clips.ExceptBy(pistol.Select(c => c.Name), c => c.Name);
        IEnumerable<Sheet>[] clips =
        [
            ClipSheets("pistol", Rows(pistol, LookKind.Robber, Hold.Pistol)),
            ClipSheets("long-gun", Rows(longGun, LookKind.Mercenary, Hold.LongGun)),
            ClipSheets("officer", [.. Rows(Others(OfficerAnimator.Build(Hold.Pistol)), LookKind.ColePatrol, Hold.Pistol,
                behind: true),
                .. Rows(Others(OfficerAnimator.Build(Hold.LongGun)), LookKind.VegaDetective, Hold.LongGun, behind: true)]),
            ClipSheets("unarmed", [.. Rows(Others(HostageAnimator.Build()), LookKind.Clerk, Hold.Empty),
                .. Rows(Others(EnemyAnimator.Build(Hold.Melee)), LookKind.Brawler, Hold.Melee)]),
        ];
        foreach (var sheet in clips.SelectMany(sheets => sheets))
        {
            yield return sheet;
        }

        yield return new Sheet("people-gaits", Gaits()) { Cell = (190, 260), Columns = 10 };
        yield return new Sheet("people-sights", Enum.GetValues<GunKind>().SelectMany(Sights)) { Cell = (162, 288), Columns = 12 };
        yield return new Sheet("people-arms", [.. Arms(Hold.Pistol), .. Arms(Hold.LongGun)]) { Cell = (144, 256), Columns = 13 };
    }

    private static Picture Portrait(LookKind look, float yaw) =>
        new(look.ToString(), () =>
            Posed(look, Hold.Empty, IdleClips.Showcase()).Root)
        { Framing = new() { Yaw = yaw, Pitch = 8 }, Seconds = 0.05f };

    private static IEnumerable<Picture> Equipment()
    {
        Picture Wearing(string label, LookKind look, Hold hold, AnimationClip clip, params WornKind[] pieces) => new(label, () =>
        {
            var person = Posed(look, hold, clip);
            Array.ForEach(pieces, piece => person.Wear(piece));
            return person.Root;
        })
        { Framing = new() { Yaw = 20, Pitch = 5 }, Seconds = 0.05f };

        Picture Captor(Hold hold, AnimationClip clip) => new(clip.Name, () =>
        {
            var hostage = Posed(LookKind.Doctor, Hold.Empty, HostageClips.Held()).Root;
            // Both people hang under a bare root with no animator of its own, which Freeze would
            // need; a short run poses them instead.
            var pair = new SceneObject("Pair");
            pair.Adopt(hostage);
            pair.Child("Captor", FightClips.CaptorPlace).Adopt(Posed(LookKind.Captor, hold, clip).Root);
            return pair;
        })
        { Framing = new() { Yaw = 15, Pitch = 5 }, Seconds = 0.05f };

        static AnimationClip Ready(Hold hold) => Content.Art.Motion.Hold("Ready", Stances.Braced.Ready(hold));
        // The armour picture takes the worn kinds declared before Shield, so the enum's order
        // decides what it shows.
        return
        [
            Wearing("Armour", LookKind.Juggernaut, Hold.LongGun, Ready(Hold.LongGun),
                Enum.GetValues<WornKind>()[..(int)WornKind.Shield]),
            Wearing("Plates", LookKind.Robber, Hold.Pistol, Ready(Hold.Pistol), WornKind.Helmet, WornKind.ChestPlate),
            Wearing("Shield", LookKind.ShieldBearer, Hold.Pistol, FightClips.BehindShield(Hold.Pistol), WornKind.Shield),
            Wearing("Shield aside", LookKind.ShieldBearer, Hold.Pistol, FightClips.PastShield(), WornKind.Shield),
            Wearing("Dynamite", LookKind.Bomber, Hold.Empty, Ready(Hold.Empty), WornKind.Dynamite),
            Wearing("Cleaver", LookKind.Butcher, Hold.Melee, Ready(Hold.Melee)),
            Captor(Hold.Pistol, FightClips.Threaten(Hold.Pistol)),
            Captor(Hold.Melee, FightClips.Threaten(Hold.Melee)),
            Captor(Hold.LongGun, FightClips.Threaten(Hold.LongGun)),
            Captor(Hold.Pistol, FightClips.AimPastHostage()),
        ];
    }

    /// <summary>
    /// A page holds 15 × 4 = 60 pictures. Twelve columns make that three clips of four frames to a
    /// row, in five rows; the last page may be shorter.
    /// </summary>
    private static IEnumerable<Sheet> ClipSheets(string name, IEnumerable<Picture> pictures) =>
        pictures.Chunk(ClipsToASheet * Frames.Length)
        .Select((page, index) =>
            new Sheet($"people-clips-{name}-{index + 1}", page) { Cell = (166, 220), Columns = 3 * Frames.Length });

    /// <summary>
    /// Gives the frames of a clip one after another, as the columns in ClipSheets rely on. The view
    /// from behind wins over the one for falls; otherwise clips whose names start with "Death" are
    /// seen from farther off and from one place throughout.
    /// </summary>
    private static IEnumerable<Picture> Rows(IEnumerable<AnimationClip> clips, LookKind look, Hold hold, bool behind = false) =>
        from clip in clips
        from frame in Frames
        let isFall = clip.Name.StartsWith("Death", StringComparison.Ordinal)
        let eye = behind ? new Vector3(0.4f, 1.9f, -5) : isFall ? new Vector3(8, 2.4f, 3)
            : new Vector3(frame < 0.5f ? 4.2f : -2.4f, 1.4f, frame < 0.5f ? 2.6f : 4.4f)
        select new Picture(clip.Name, () => Posed(look, hold, clip).Root)
        {
            Framing = Framing.From(eye, new(0, 0.92f, isFall ? -0.2f : 0.1f), 25),
            Start = root => Freeze(root, clip, frame),
        };

    /// <summary>
    /// Ten frames run from 0 to 0.9 of the clip; in a loop, 1 would repeat the first pose. A clip
    /// name that the controller lacks makes First throw.
    /// </summary>
    private static IEnumerable<Picture> Gaits() =>
        from row in ((LookKind Look, Hold Hold, string Clip, Vector3 Eye)[])
        [
            (LookKind.Thug, Hold.Pistol, "Stroll 1.3", new(5, 1, 0)), (LookKind.Courier, Hold.Pistol, "Stroll 4", new(5, 1, 0)),
            (LookKind.Ostrel, Hold.LongGun, "Advance 4", new(4, 1, 3)),
            (LookKind.ColePatrol, Hold.Pistol, "Advance 4", new(0.6f, 2.4f, -4.6f)),
        ]
        let clip = EnemyAnimator.Build(row.Hold).Clips.First(clip => clip.Name == row.Clip)
        from frame in Enumerable.Range(0, 10)
        select new Picture(clip.Name, () => Posed(row.Look, row.Hold, clip).Root)
        {
            Framing = Framing.From(row.Eye, new(0, 0.95f, 0), 25),
            Start = root => Freeze(root, clip, frame / 10f),
        };

    /// <summary>
    /// A looping clip, or one under 0.35 s, gets one frame at 0.3; a longer one that plays once
    /// gets two, at 0.2 and 0.6.
    /// </summary>
    private static IEnumerable<Picture> Arms(Hold hold)
    {
        var clips = ArmsAnimator.Build(new ArmsClips(hold, Guns.Build(GunFor(hold))), 1.6f).Clips;
        return
            from clip in clips.DistinctBy(clip => clip.Name)
            from frame in clip.Loop || clip.Length < 0.35f ? [0.3f] : (float[])[0.2f, 0.6f]
            select FirstPerson(clip.Name, LookKind.ColePatrol, GunFor(hold), clip, frame);
    }

    private static Picture[] Sights(GunKind gun)
    {
        var clips = new ArmsClips(gun <= GunKind.Bullhorn ? Hold.Pistol : Hold.LongGun, Guns.Build(gun));
        // The remainder wraps the gun's number to a look numbered below Robber, so those looks
        // take turns as the guns go on.
        var look = (LookKind)((int)gun % (int)LookKind.Robber);
        return [FirstPerson($"{gun}", look, gun, clips.Idle(), 0), FirstPerson("aimed", look, gun, clips.Aim(), 0)];
    }

    /// <summary>
    /// The camera sits at the origin and looks along Z, so the arms have to be modelled around an
    /// eye at that point.
    /// </summary>
    private static Picture FirstPerson(string label, LookKind look, GunKind gun, AnimationClip clip, float frame) =>
        new(label, () =>
    {
        var arms = Person.BuildArms(look, AnimatorController.Looping(clip));
        arms.GunSocket.Object.Adopt(Guns.Build(gun).Root);
        return arms.Root;
    })
        { Framing = Framing.From(Vector3.Zero, Vector3.UnitZ, 55), Start = root => Freeze(root, clip, frame) };

    /// <summary>
    /// Holds other than Pistol get the long gun, so Posed deals with Empty and Melee before asking.
    /// </summary>
    private static GunKind GunFor(Hold hold) => hold == Hold.Pistol ? GunKind.Warden : GunKind.Marshal;

    /// <summary>
    /// Runs as Start, before time passes. A clip of 2 s at 0.45 is moved on to 0.9 s, and speed 0
    /// then holds that pose. The animator must be on the root itself, or this fails on null.
    /// </summary>
    private static void Freeze(SceneObject root, AnimationClip clip, float fraction)
    {
        var animator = root.Get<Animator>()!;
        animator.Advance(clip.Length * fraction);
        animator.Speed = 0;
    }

    internal static Person Posed(LookKind look, Hold hold, AnimationClip clip)
    {
        var person = Person.Build(look, AnimatorController.Looping(clip));
        // A melee weapon is a bare mesh on the socket, while a gun is a whole model adopted by it;
        // an empty hold adds nothing. Looks without a case of their own carry a bat.
        if (hold == Hold.Melee)
        {
            var mesh = look switch
            {
                LookKind.Butcher => MeleeWeapons.Cleaver,
                LookKind.Captor => MeleeWeapons.Knife,
                _ =>
                MeleeWeapons.Bat
            };
            person.GunSocket.Object.Add(new MeshRenderer { Mesh = mesh });
        }
        else if (hold != Hold.Empty)
        {
            person.GunSocket.Object.Adopt(Guns.Build(GunFor(hold)).Root);
        }

        return person;
    }
}
