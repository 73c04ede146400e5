/*
 * Plays the first three missions through the session, with the bot fighting and the buttons tapped
 * by name, and compares the accounts with a tally kept by the test. What the counters and the
 * chest cards show is added to _owed before the screen is left, and CheckTheBooks compares it once
 * the menu is back. A second session on the same data folder then has to show the same balances.
 */
using Valkor.Content;
using Valkor.Playtest;
using Sight = Valkor.Playtest.Sight;

namespace Valkor.Tests;

/// <summary>A new player's first minutes, played by touch alone, with the books kept alongside.</summary>
public sealed class FirstMissionsTests : IDisposable
{
    /// <summary>
    /// A fresh folder makes this a new player; both sessions share it, which is how the restart
    /// finds the saved progress.
    /// </summary>
    private readonly SessionOptions _options = new() { DataFolder = Directory.CreateTempSubdirectory("valkor").FullName };
    /// <summary>
    /// Running totals by currency name, never reset, so each check covers every mission so far.
    /// </summary>
    private readonly Dictionary<string, int> _owed = [];
    private Session _session;

    public FirstMissionsTests() => _session = Start();

    public void Dispose()
    {
        // The session ends before its folder is deleted.
        _session.Quit();
        Directory.Delete(_options.DataFolder!, recursive: true);
    }

    [Fact]
    public void ThreeMissionsPayWhatTheScreensShowedAndARestartKeepsIt()
    {
        WinNextMission(until: "Continue");
        Assert.False(Sight.Shows("Multiply"));
        OweTheCounters();
        _session.Tap("Continue");
        CheckTheBooks();

        // The one ticket pays for the wheel, and an advert for the chest.
        WinNextMission(until: "Multiply");
        // Noted before the wheel is tapped, so that the wait below can tell when the counters have
        // gone beyond it and the multiplied sum is read.
        var plain = Counters().Sum(counter => counter.TotalReward);
        _session.Tap("Multiply");
        _session.Until("the multiplied reward", () => Counters().Sum(counter => counter.TotalReward) > plain);
        OweTheCounters();
        _session.Tap("Open chest");
        _session.Tap("Close advert");
        TurnTheCards();
        _session.Tap("Continue");
        CheckTheBooks();

        WinNextMission(until: "No thanks");
        OweTheCounters();
        CheckTheBooks(on: "Armory hand");

        _session.Quit();
        _session = Start();
        CheckTheBooks(on: "Armory hand");
        Assert.Equal(4, LevelManager.Instance.CurrentLevelNumber);
        Assert.Equal(0, GameData.Currency("Tickets").CurrencyInAccount);
    }

    private static List<RewardPanel> Counters() => Scenes.FindAll<RewardPanel>();

    private Session Start()
    {
        // With the statics cleared, a restarted session has only the saved data to go by.
        GameStatics.Reset();
        var session = new Session(_options);
        Stages.Boot();
        return session;
    }

    private void WinNextMission(string until)
    {
        new Menus(_session).StartLevel();
        Assert.Equal(Outcome.Won, new Bot(_session).Fight());
        _session.Reach(until);
    }

    private void Owe(Currency currency, int amount) =>
        _owed[currency.CurrencyName] = _owed.GetValueOrDefault(currency.CurrencyName) + amount;

    private void OweTheCounters()
    {
        // Exactly two counters must show a reward, so one that is missing or still empty fails
        // here and not later as a wrong balance.
        Assert.Equal(2, Counters().Count(counter => counter.TotalReward > 0));
        Counters().ForEach(counter => Owe(counter.m_Currency, counter.TotalReward));
    }

    private void TurnTheCards()
    {
        _session.Until("the first card", () => Sight.Shows("Tap to continue"));
        for (var taps = 0; !Sight.Shows("Continue"); taps++)
        {
            // Fails after twenty taps instead of looping for ever if Continue does not come.
            Assert.InRange(taps, 0, 20);
            _session.Wait(1f);
            _session.Tap(Screen.Size * new Vector2(0.5f, 0.85f));
        }

        // Read once Continue shows, when the cards lie on the grid. Hidden cards are left out, and
        // only currency is tallied.
        var grid = Scenes.Find<ChestOpener>()!.m_RewardCardsOnGrid.FindAll(card => card.Object.ActiveSelf);
        foreach (var reward in grid.Select(card => card.RewardableItem).OfType<CurrencyReward>())
        {
            Owe(reward.m_Currency, reward.m_Amount);
        }
    }

    private void CheckTheBooks(string on = "Play")
    {
        new Menus(_session).Reach(on);
        Assert.All(["Cash", "Stars"], name => Assert.Equal(_owed[name], GameData.Currency(name).CurrencyInAccount));
    }
}
