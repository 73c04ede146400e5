/*
 * Defines the command that runs a Drill for every combination of the chosen guns, views and
 * covers. Its action boots the game with enough progress, waits for the menu, and reuses one
 * FiringRange, changing its properties before each drill. A drill that fails throws, so the
 * closing count is given only when all have passed.
 */
using System.CommandLine;
using Valkor.Content;
using Valkor.Content.Art;

namespace Valkor.Playtest;

/// <summary>The <c>range</c> command.</summary>
internal static class RangeCommand
{
    public static Command Create(CommonOptions common)
    {
        var guns = Choice<GunKind>("--guns");
        var covers = Choice<PlayerCover.CoverType>("--covers");
        var views = Choice<Viewpoint>("--views");
        var fittings = new Option<AttachmentKind[]>("--fit")
        {
            Description = "Attachments to wear.",
            AllowMultipleArgumentsPerToken = true,
        };
        var film = new Option<float?>("--film") { Description = "With a window, saves a picture every so many seconds." };
        var command = new Command("range", "Fires, empties and reloads each gun from each cover, in third and first person.")
        {
            guns, covers, views, fittings, film,
        };
        command.SetAction(arguments => Verdict.Of("range", common.Read(arguments), session =>
        {
            // Level 2 is the one that FiringRange takes over, so the progress must reach it.
            Career.Assume(level: 2);
            Stages.Boot();
            // The first Open goes through the menu's handler, which must exist and be idle by
            // then.
            session.Until("the menu", () => MainMenuHandler.Instance != null && !SceneLoadingUI.Instance.IsSceneLoading);
            // Made once, as its constructor adds the scene to the catalogue.
            var (range, drills) = (new FiringRange(), 0);
            // The covers change fastest, then the views, then the guns: 2 guns, 2 views and 3
            // covers make 12 drills, the first 6 with the first gun.
            foreach (var (gun, cover, view) in
                from gun in arguments.GetRequiredValue(guns)
                from view in arguments.GetRequiredValue(views)
                from cover in arguments.GetRequiredValue(covers)
                select (gun, cover, view))
            {
                (range.Gun, range.Cover, range.FirstPerson) = (gun, cover, view == Viewpoint.First);
                // Done before Play, so that the gun wears them when Open equips it. Without the
                // option the loop does nothing.
                foreach (var kind in arguments.GetValue(fittings) ?? [])
                {
                    GameData.Weapon(gun).UnlockAndEquipAttachment(GameData.Attachment(kind));
                }

                new Drill(session, $"{gun}-{view}-{cover}").Play(range, arguments.GetValue(film));
                drills++;
            }

            return $"{drills} drills passed";
        }));
        return command;
    }

    /// <summary>
    /// Leaving the option out gives all values of the enum, so without --views both Third and First
    /// are run.
    /// </summary>
    private static Option<T[]> Choice<T>(string name)
        where T : struct, Enum =>
        new(name)
        {
            Description = "All, unless some are named.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => Enum.GetValues<T>(),
        };

    private enum Viewpoint
    {
        Third,
        First,
    }
}
