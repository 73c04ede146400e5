namespace Valkor.Playtest;

/// <summary>
/// The stored progress of a player who has come some way through the campaign, to be set before the game boots.
/// </summary>
public static class Career
{
    /// <summary>
    /// Stores what a player has on reaching a level: the levels before it, and the upgrades that they paid for.
    /// </summary>
    public static void Assume(int level)
    {
        if (level <= 1)
        {
            return;
        }

        var gunTier = Math.Max(level / 2, level - 6);
        Preferences.SetInt("TotalLevelCompletedKey", level - 1);
        Stored.SetFlag("Tutorialcompleted", true);
        Stored.SetFlag("shoot_tutorial", true);
        Stored.SetFlag("TutorialWeaponPurchased", true);
        Preferences.SetInt("Warden_Level", gunTier);
        Preferences.SetInt("Marshal_Level", gunTier);
        Preferences.SetInt("Cole_Level", level / 3);
    }
}
