namespace Valkor;

/// <summary>Counts the new skins of all characters, for its group.</summary>
public sealed class NotificationBadgeSkin : NotificationBadge
{
    protected override bool NotifiesGroup => true;

    private static List<PlayerData> Roster => PlayerManager.Instance.CharacterDatas;

    protected override int Count() => Roster.Sum(character => character.GetTotalNumberOfNewSkins());

    protected override void Watch() => WatchSkins(Roster.SelectMany(character => character.Skins));
}
