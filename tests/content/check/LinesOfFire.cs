using Valkor.Content;

namespace Valkor.Tests;

/// <summary>Holds a room's enemies against the solids that are awake, as seen from where the player fires.</summary>
internal static class LinesOfFire
{
    private const float EyeHeight = 1.6f;
    private const float FirstPersonLean = 0.55f;

    /// <summary>An enemy's chest and head, upright and on one knee.</summary>
    private static readonly float[] Upright = [1.3f, 1.6f], Kneeling = [0.75f, 1.05f];

    /// <summary>Glass and crates can be shot away, so only fixed scenery hides for good.</summary>
    private static readonly LayerMask Blockers = LayerMask.Of(Layers.Default);

    /// <summary>Every place must be open to fire from some stance, and every gunman must have a place that is.</summary>
    public static IEnumerable<string> Faults(RoomSite site)
    {
        var stances = Stances(site).ToList();
        bool IsOpen(EnemyPlace place) => Exposed(place).Any(point => stances.Exists(stance => stance.Covers(point)));

        // An enemy's own place is where he starts, which may be a hiding place on purpose.
        foreach (var place in All<EnemyPlace>(site).Where(place => place.Name != "Own place" && !IsOpen(place)))
        {
            yield return $"nobody can be hit at {place.Object.Path}, {place.Transform.LocalPosition}";
        }

        foreach (var enemy in All<CoverBehaviour>(site).Where(enemy => enemy.Transform.Parent == site.Object.Transform))
        {
            var start = enemy.Transform;
            var canBeHit = enemy.Require<EnemyConfig>().m_Stats.m_WeaponData is EnemyWeaponDataMelee
                ? ComesIntoTheOpen(start.Position, stances)
                : PlacesOf(enemy).Any(IsOpen);
            if (!canBeHit)
            {
                yield return $"{enemy.Object.Path}, who starts at {start.LocalPosition}, can never be hit";
            }
        }
    }

    private static List<T> All<T>(RoomSite site)
        where T : class => site.Object.GetAllInChildren<T>(includeInactive: true);

    private static IEnumerable<EnemyPlace> PlacesOf(CoverBehaviour enemy) =>
        enemy.TryGet(out StrafingBehaviour? strafer) ? strafer.m_AllowedStandingPlaces
        : enemy.PrefersStandingPosition ? enemy.m_AllowedStandingPlaces
        : enemy.m_AllowedCoverPlaces;

    /// <summary>A brawler is in the open from the start, or has a way to the ground in front of the player's cover.</summary>
    private static bool ComesIntoTheOpen(Vector3 start, List<Stance> stances) => stances.Exists(stance =>
        Above(start, Upright).Any(stance.Covers) || CanWalk(start, stance.Feet + stance.Forward * 3f));

    private static bool CanWalk(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        return Navigation.FindPath(from, to, path) && Vector3.Distance(path.Corners[^1], to) < 1.5f;
    }

    /// <summary>What shows of an enemy while he fires from a place.</summary>
    private static IEnumerable<Vector3> Exposed(EnemyPlace place) => place switch
    {
        EnemyCoverPlace { WalkTo: { } walkTo } => Above(walkTo.Position, Kneeling),
        EnemyCoverPlace cover => Above(cover.GetAimPosition(), Upright),
        EnemyStandingPlace { m_DisableCrouchFiring: false } => Above(place.Transform.Position, Kneeling),
        _ => Above(place.Transform.Position, Upright),
    };

    private static IEnumerable<Vector3> Above(Vector3 feet, float[] heights) =>
        heights.Select(height => feet + Vector3.Up * height);

    /// <summary>None in a room that he only runs through.</summary>
    private static IEnumerable<Stance> Stances(RoomSite site)
    {
        var lean = site.Level.Node.Get("firstPerson", false) ? FirstPersonLean : 0f;
        foreach (var cover in All<PlayerCover>(site))
        {
            var side = cover.Cover switch
            {
                PlayerCover.CoverType.LeanLeft => -lean,
                PlayerCover.CoverType.LeanRight => lean,
                _ => 0f,
            };
            var feet = cover.Transform;
            yield return new(feet.Position, feet.Forward, feet.Right * side, cover.Require<QuaternionClamp>().m_ClampedAngle);
        }
    }

    /// <summary>Where the player fires from, and the whole angle that he can turn through.</summary>
    private sealed record Stance(Vector3 Feet, Vector3 Forward, Vector3 Lean, float Sweep)
    {
        public bool Covers(Vector3 point)
        {
            var eye = Feet + Lean + Vector3.Up * EyeHeight;
            return Vector3.Angle(Forward, (point - eye).Flat) <= Sweep / 2f && !Physics.Linecast(eye, point, out _, Blockers);
        }
    }
}
