namespace Valkor;

/// <summary>Counts the new skins of the character that the characters screen shows.</summary>
public sealed class NotificationBadgeSkinTabButton : SelfStartingBadge
{
    public PlayerCharactersUI m_PlayerCharactersUI = null!;

    protected override bool HasSource => Shown is not null;

    protected override bool NotifiesGroup => true;

    private PlayerData? Shown => m_PlayerCharactersUI.CurrentlyShowingPanel?.PlayerData;

    protected override int Count() => Shown?.GetTotalNumberOfNewSkins() ?? 0;

    protected override void Watch() => WatchSkins(Shown!.Skins);

    protected override void FirstFrame()
    {
        m_PlayerCharactersUI.OnRefresh += Initialize;

        // The screen's first refresh came between this badge's enabling and now.
        Initialize();
    }
}
