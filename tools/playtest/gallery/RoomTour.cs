/*
 * The bot fights through a level, and each new standing position is captured once the camera has
 * settled, then again while firing if a fit moment comes. Draw runs the loop, and a handler on the
 * session's FramePlayed event takes the firing picture from inside the bot's fight; the two share
 * the time set for action. Take captures a moment at both qualities, and the two lists end up in
 * one sheet.
 */
using SkiaSharp;
using Valkor.Content;

namespace Valkor.Playtest;

/// <summary>A level's fights as the player sees them while the bot plays: the best quality above, the lowest below.</summary>
internal sealed class RoomTour(int level)
{
    /// <summary>Seconds for the camera to settle at a new position, and of fighting there before the second picture.</summary>
    private const float SettleSeconds = 1.5f, FightSeconds = 3f;

    private readonly List<(string, SKBitmap)> _best = [];
    private readonly List<(string, SKBitmap)> _lowest = [];

    public string Name => $"rooms-{level:00}";

    private static (Room?, Transform?) Position => (Room.CurrentRoom, Room.CurrentRoom?.StandingPosition);

    private static bool IsFighting =>
        Room.CurrentRoom is { IsCompleted: false } && !PlayerParts.Get<PlayerInputListener>().InputBlocked;

    public static IEnumerable<RoomTour> All() => LevelScenes.Files.Select((_, index) => new RoomTour(index + 1));

    public void Draw(SessionOptions options)
    {
        using var session = new Session(options with { HasWindow = true, Size = (324, 576) });
        LevelCommand.Enter(session, level);
        var bot = new Bot(session);
        (Room?, Transform?) shown = default;
        var actionAt = float.MaxValue;
        session.FramePlayed += () =>
        {
            // Waits past the set time until the gun is in fire mode and ready. If the position
            // changes first, the loop resets the time and no firing picture is taken.
            if (Time.Now > actionAt && IsFighting && PlayerParts.Body is { IsFireModeStarted: true, IsReadyToFire: true })
            {
                // Disarmed first, so a position gets at most one firing picture.
                actionAt = float.MaxValue;
                Take(session, "firing");
            }
        };
        while (bot.Fight(until: () => IsFighting && Position != shown) is null)
        {
            (shown, actionAt) = (Position, float.MaxValue);
            session.Wait(SettleSeconds);
            Take(session, Room.CurrentRoom!.Name);
            actionAt = Time.Now + FightSeconds;
        }

        session.Quit();
        ContactSheet.Save([.. _best, .. _lowest], _best.Count, session.OutPath(Name));
    }

    private void Take(Session session, string label)
    {
        // Both lists grow together, so a moment's two qualities share a column. The highest comes
        // last, and play goes on at it.
        _lowest.Add(("lowest quality", Capture(session, 0)));
        _best.Add((label, Capture(session, Quality.Highest)));
    }

    private static SKBitmap Capture(Session session, int quality)
    {
        Quality.Level = quality;
        return session.Window!.Capture();
    }
}
