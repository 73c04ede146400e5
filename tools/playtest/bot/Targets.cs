namespace Valkor.Playtest;

/// <summary>What a player would shoot at, judged by looking from where the player's eye is.</summary>
internal static class Targets
{
    private const float Range = 100f;

    /// <summary>
    /// No shot is taken this close, in metres, to a hostage, besides how far the gun in hand scatters its shots by the time
    /// they reach her: the sights wander a little between letting go and the shot.
    /// </summary>
    private const float HostageMargin = 0.1f;

    /// <summary>Metres along a ray that clear a pane.</summary>
    private const float PastGlass = 0.2f;

    /// <summary>The hit boxes of living enemies, vehicles and missiles, and the range targets of this room still standing.</summary>
    public static IEnumerable<Collider> All() => Scenes.FindAll<Collider>().Where(IsHostile);

    public static bool IsHostile(Collider collider) => collider is { IsDestroyed: false, IsActiveAndEnabled: true } && (
        (collider.Get<TargetScript>() is { isHit: false } && IsInCurrentRoom(collider))
        || (collider.Get<DamageReceiver>() is { m_IsHostage: false, Health: { CurrentHealth: > 0, IsEnabled: true } }
            && IsInPlay(collider)));

    /// <summary>What a shot along a ray would hit first, glass apart, if that is something to shoot at.</summary>
    public static Collider? Along(Ray ray)
    {
        var isHit = Physics.Raycast(ray, out var hit, Range, Layers.Solid);
        if (isHit && hit.Collider.Name == "glass-pane")
        {
            return Along(new Ray(hit.Point + ray.Direction * PastGlass, ray.Direction));
        }

        if (!isHit || !IsHostile(hit.Collider))
        {
            return null;
        }

        return IsHostageInLine(ray, hit.Distance + 1f) ? null : hit.Collider;
    }

    /// <summary>A shot along the ray might strike a hostage before it stops.</summary>
    public static bool IsHostageInLine(Ray ray) =>
        IsHostageInLine(ray, Physics.Raycast(ray, out var hit, Range, Layers.Solid) ? hit.Distance + 1f : Range);

    /// <summary>A shot along the ray might strike a hostage short of the reach, given the margin and the gun's scatter.</summary>
    private static bool IsHostageInLine(Ray ray, float reach)
    {
        var (hostages, scatter) = (LayerMask.Of(Layers.Hostage), MathF.Tan(float.DegreesToRadians(Scatter())));
        return Scenes.FindAll<Hostage>().Exists(hostage =>
        {
            var along = Vector3.Dot(hostage.Transform.Position - ray.Origin, ray.Direction);
            return along > 0f && along < reach + 1f && Physics.SphereCast(
                ray.Origin, HostageMargin + scatter * along, ray.Direction, out _, reach, hostages);
        });
    }

    /// <summary>A hostage on the run is within so many metres of the line of fire, seen from above, short of where it ends.</summary>
    public static bool IsRunningHostageNear(Ray ray, float margin)
    {
        var reach = Physics.Raycast(ray, out var hit, Range, Layers.Solid) ? hit.Distance + 1f : Range;
        var direction = Vector3.Normalize(ray.Direction with { Y = 0f });
        return Scenes.FindAll<Hostage>().Exists(hostage =>
        {
            var offset = (hostage.Transform.Position - ray.Origin) with { Y = 0f };
            var along = Vector3.Dot(offset, direction);
            return !hostage.IsDead && hostage.NavMeshAgent?.Velocity.Length() > 0.5f && along > 0f && along < reach
                && (offset - direction * along).Length() < margin;
        });
    }

    /// <summary>The target is part of an enemy on foot who stands within so many metres of a point on its floor.</summary>
    public static bool IsWithin(Collider target, Vector3 point, float metres) =>
        target.GetInParents<Characters.Character>() is { } enemy && enemy.Get<Vehicle>() is null
        && MathF.Abs(enemy.Transform.Position.Y - point.Y) < 1.5f
        && ((enemy.Transform.Position - point) with { Y = 0f }).Length() < metres;

    public static bool IsExposed(Collider target, Vector3 eye) =>
        Along(new Ray(eye, target.Bounds.Center - eye)) is { } first && Owner(first) == Owner(target);

    /// <summary>
    /// Lower comes first: what is about to kill someone, such as a bomber on his way, then heads and chests, and armour last.
    /// </summary>
    public static float Rank(Collider target, Vector3 eye, bool wantsHead) =>
        (target.GetInParents<HelicopterProjectile>() is not null ? -60f : 0f)
        + (target.GetInParents<Characters.Character>()?.GetInChildren<KamikazeExplosive>() is not null ? -35f : 0f)
        + (target.GetInParents<TakeHostageBehaviour>() is { m_Target: not null } ? -25f : 0f)
        + (Vector3.Distance(target.Transform.Position, eye) < 6f ? -30f : 0f)
        + target.Name switch
        {
            _ when target.Get<Armor>() is not null => 25f,
            "rig:Head" => wantsHead || target.GetInParents<TakeHostageBehaviour>() is { m_Target: not null } ? 0f : 4f,
            "rig:Spine1" => 2f,
            "rig:Hips" => 6f,
            _ => 10f,
        };

    /// <summary>Degrees by which the gun in hand may throw a shot off the line of its sights.</summary>
    private static float Scatter() =>
        (Player.Instance.AssetCharacter.GetInventory().GetEquippedWeapon() as Weapon)?.spread ?? 0f;

    private static Component Owner(Collider part) => (Component?)part.GetInParents<Characters.Character>() ?? part;

    /// <summary>
    /// A target of a room still ahead is left alone, as a cash machine of the next room seen far off past the edge of this
    /// one: a player fights the room he is in, and the bot would drag the view as far round as it goes, to the sky, for
    /// seconds before it gave up.
    /// </summary>
    private static bool IsInCurrentRoom(Collider target) => target.GetInParents<Room>() is not { } room || room == Room.CurrentRoom;

    /// <summary>Enemies of rooms still ahead are left alone, and so are corpses' plates and mere props.</summary>
    private static bool IsInPlay(Collider part) => part.GetInParents<Characters.Character>() is { } character
        ? !character.IsDead && character is not Player && (character.Get<Vehicle>() is not null || IsInCurrentRoom(character))
        : part.GetInParents<HelicopterProjectile>() is not null;

    private static bool IsInCurrentRoom(Characters.Character character) =>
        Room.CurrentRoom?.m_NpcArray.Contains(character) == true
            || !Scenes.FindAll<Room>().Exists(room => room.m_NpcArray.Contains(character));
}
