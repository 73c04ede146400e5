/*
 * Plays one gun from one cover on the firing range and takes four pictures on the way. Play opens
 * the range, fires once with a tap, then holds the trigger through the sights while EmptyMagazine
 * uses up the rounds, and finally waits for the reload. Every step waits for a state of the game
 * through Await, which fails with the drill's name if the state does not come in time. The steps
 * depend on each other, as each begins in the state that the one before it waited for.
 */
namespace Valkor.Playtest;

/// <summary>One visit to the firing range, by touch: a tap, a magazine through the sights, and the reload that follows.</summary>
internal sealed class Drill(Session session, string name)
{
    /// <summary>
    /// Looked up afresh at each use, because loading the range builds a new player.
    /// </summary>
    private static Gunframe.Character Body => Player.Instance.AssetCharacter;

    private static WeaponBehaviour Gun => Body.GetInventory().GetEquippedWeapon()!;

    public void Play(FiringRange range, float? filmInterval)
    {
        range.Open();
        // The start is awaited first; straight after Open the flag may still be false, and waiting
        // only for the end would then pass at once.
        Await("the load to start", () => SceneLoadingUI.Instance.IsSceneLoading);
        Await("the load to end", () => !SceneLoadingUI.Instance.IsSceneLoading);
        // Without an interval nothing is recorded. With one, the film ends when Play is left, also
        // by a failure.
        using var film = filmInterval is { } interval ? session.Record(name, interval) : null;
        Await("the standing position", () => FiringRange.IsInPosition);
        session.Wait(0.8f);
        Shot("1-cover");

        // The place is kept so that EmptyMagazine can press it again between shots.
        var fire = session.Reach("Fire");
        session.Tap(fire);
        Await("a tap to fire", () => !Gun.IsFull(), seconds: 1.5f);
        session.Frame();
        Shot("2-shot");
        Await("the way back into cover", () => !Body.IsFireModeStarted && !Body.IsReloading());

        // A gun that holds one round has reloaded by now, or is about to.
        Await("ammunition", () => Gun.HasAmmunition() && !Body.IsReloading());
        session.Wait(0.5f);
        // The button is tapped only for guns that do not aim by themselves when firing.
        if (!Gun.AimDownFire)
        {
            session.Tap("Sights");
        }

        // The finger stays down from here; EmptyMagazine is what lifts it.
        session.Finger.Press(session.Reach("Fire"));
        Await("the sights", () => Body.IsAiming() && Body.IsReadyToFire);
        session.Wait(0.3f);
        Shot("3-sights");
        EmptyMagazine(fire);
        // The dummy has a million health, so even small damage takes it below 1 and full health
        // means no hit. Guns without that projectile are not checked.
        if (Gun is Weapon { prefabKillCamProjectile: not null } && FiringRange.Dummy.HealthPercentage >= 1f)
        {
            throw new PlaytestFailure($"{name}: a whole magazine missed the dummy");
        }

        Await("the reload to start", Body.IsReloading, seconds: 1f);
        session.Wait(0.45f);
        Shot("4-reload");
        Await("a full magazine", () => Gun.IsFull() && !Body.IsReloading());
        Await("the fire button to return", () => !Body.IsFireModeStarted && Sight.PressablePlace("Fire") is not null);
    }

    /// <summary>An automatic gun fires while the finger is down, and any other when it lifts.</summary>
    private void EmptyMagazine(Vector2 fire)
    {
        var deadline = Time.Now + 60f;
        // The limit of 60 seconds keeps a gun that does not fire from looping for ever; the wait
        // for an empty magazine below then reports it.
        while (Gun.HasAmmunition() && Time.Now < deadline)
        {
            if (Gun.IsAutomatic())
            {
                session.Frame();
                continue;
            }

            session.Wait(0.15f);
            session.Finger.Release();
            session.Wait(0.1f);
            // The finger goes down again only while rounds are left, so the last shot is not
            // followed by a press on an empty gun.
            if (Gun.HasAmmunition())
            {
                session.Finger.Press(fire);
            }
        }

        session.Finger.Release();
        Await("an empty magazine", () => !Gun.HasAmmunition(), seconds: 0.1f);
        session.Wait(0.1f);
    }

    private void Await(string what, Func<bool> condition, float seconds = Session.Patience) =>
        session.Until($"{what} ({name})", condition, seconds);

    private void Shot(string moment) => session.Shot($"{name}-{moment}");
}
