namespace Valkor.Playtest;

/// <summary>
/// What a level's result opens up: guns and characters newly on offer, and what the player can now pay for. A run where
/// two levels in a row open up nothing has a dull stretch, and fails.
/// </summary>
internal sealed class Prospects
{
    private const int MostDullLevels = 1;

    private readonly HashSet<string> _onOffer = [];
    private int _dullLevels;

    public Prospects() => Count();

    /// <summary>The things newly unlocked or within reach since the last call.</summary>
    public int Count()
    {
        var unlocked = OnOffer().Count(_onOffer.Add);
        var affordable = Affordable().Count();
        var count = unlocked + affordable;
        _dullLevels = count > 0 ? 0 : _dullLevels + 1;
        return count;
    }

    /// <summary>Fails after two levels in a row that opened up nothing.</summary>
    public void Check(int levelNumber)
    {
        if (_dullLevels > MostDullLevels)
        {
            throw new PlaytestFailure(
                $"levels {levelNumber - MostDullLevels} to {levelNumber} unlocked nothing, and nothing became affordable");
        }
    }

    private static IEnumerable<string> OnOffer() =>
        WeaponInventory.Instance.GetAllWeaponData().Where(weapon => weapon.Unlocked).Select(weapon => weapon.UniqueName)
            .Concat(PlayerManager.Instance.CharacterDatas.Where(character => character.Unlocked)
                .Select(character => character.UniqueName));

    private static IEnumerable<string> Affordable()
    {
        var stars = CurrencyManager.Instance.StarCurrency.CurrencyInAccount;
        foreach (var weapon in WeaponInventory.Instance.GetAllWeaponData().Where(weapon => weapon.Unlocked))
        {
            if (!weapon.BuyState && weapon.Price > 0 && weapon.Price <= stars)
            {
                yield return weapon.UniqueName;
            }
            else if (weapon.BuyState && PriceHelper.IsCurrenctlyAvailable(weapon.GetNextLevelUpgrades()?.GetPrice()))
            {
                yield return weapon.UniqueName + " tier";
            }
        }

        foreach (var character in PlayerManager.Instance.CharacterDatas.Where(character => character.Unlocked))
        {
            if (PriceHelper.IsCurrenctlyAvailable(character.GetNextStat()?.Prices))
            {
                yield return character.UniqueName + " tier";
            }
        }
    }
}
