/*
 * Drives the armory by tapping its buttons and reading the game's own state to see whether each
 * tap worked. Shop sets the order, Train and Arm decide what is worth having, and both go through
 * Buy, which waits for the effect before the next decision is made.
 */
namespace Valkor.Playtest;

/// <summary>Spends what the player has on the next level's gun and on health, through the armory's own buttons.</summary>
internal sealed class Shopper(Session session)
{
    /// <summary>Every gun, tier and character tier bought so far.</summary>
    public int Purchases { get; private set; }

    /// <summary>
    /// A level that allows several classes is played with the stored selection, otherwise with its
    /// single class.
    /// </summary>
    private static WeaponClass NextClass
    {
        get
        {
            var classes = LevelManager.Instance.AllLevelData[LevelManager.Instance.CurrentLevelIndex].WeaponClasses;
            return classes.Count > 1 ? Stored.SelectedWeaponClass : classes[0];
        }
    }

    private static PlayerData Character => PlayerManager.Instance.CurrenlyEquippedCharacter;

    /// <summary>
    /// Health the level demands comes before the gun, so the gun cannot use up what it costs. The
    /// closing round compares with a whole-number half: after 7 completed levels it trains up to
    /// tier 3.
    /// </summary>
    public void Shop()
    {
        Train(() => UpgradeRequirements.HealthRequiresUpgrading());
        if (NextClass != WeaponClass.Special)
        {
            Arm(NextClass);
        }

        // Whatever is left goes on health once the gun is ahead of what the level asks.
        Train(() => !UpgradeRequirements.WeaponRequiresUpgrading()
            && Character.Tier < LevelManager.Instance.TotalLevelCompleted / 2);
        session.Tap("Mission tab");
    }

    private static int Power(WeaponData weapon) => weapon.GetCurrentLevelUpgrades().Stats.CombatPower;

    private void Train(Func<bool> isWanted)
    {
        while (isWanted() && PriceHelper.IsCurrenctlyAvailable(Character.GetNextStat()?.Prices))
        {
            var tier = Character.Tier;
            session.Tap("Characters tab");
            Buy("Characters/Upgrade", () => Character.Tier > tier);
        }
    }

    private void Arm(WeaponClass weaponClass)
    {
        var stars = CurrencyManager.Instance.StarCurrency.CurrencyInAccount;
        var equipped = WeaponInventory.Instance.GetEquippedWeaponOfType(weaponClass)!;
        // Putting the equipped gun first keeps the list from being empty and settles ties, since
        // MaxBy returns the first of equals: at 40 power against 40, nothing is swapped.
        var best = WeaponInventory.Instance.GetWeaponDataByClass(weaponClass)!
            .Where(weapon => weapon.BuyState || (weapon.Unlocked && weapon.Price <= stars))
            .Prepend(equipped)
            .MaxBy(Power)!;
        session.Tap("Armory tab");
        session.Tap($"{weaponClass} tab");
        if (best != equipped)
        {
            session.Tap($"Weapon list/{best.UniqueName}");
            Buy(
                best.BuyState ? "Armory/Equip" : "Buy",
                () => WeaponInventory.Instance.GetEquippedWeaponOfType(weaponClass) == best);
        }

        // Climbs one tier at a time, checking the price again after each, until the next is out of
        // reach.
        while (PriceHelper.IsCurrenctlyAvailable(best.GetNextLevelUpgrades()?.GetPrice()))
        {
            var tier = best.Tier;
            Buy("Armory/Upgrade", () => best.Tier > tier);
        }
    }

    private void Buy(string button, Func<bool> hasWorked)
    {
        session.Tap(button);
        session.Until($"'{button}' to take effect", hasWorked);
        Purchases++;
    }
}
