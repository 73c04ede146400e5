/*
 * Declares two sheets: four screens shown over the booted game, and one page with the campaign's
 * pictures. Booted makes a picture whose Start stores some progress, boots the game and starts the
 * routine Later, which waits and then calls the given action to open the dialog. The campaign page
 * needs no boot; it registers the content itself and lays the icons out on a canvas.
 */
using Valkor.Content;

namespace Valkor.Playtest;

/// <summary>The title picture and the dialogs over the booted game, and the pictures of the campaign.</summary>
internal sealed class ShellSheets : IGallerySubject
{
    /// <summary>
    /// How long the game gets to come up before a dialog opens. Booted asks for one second more, 3
    /// in all, which leaves the dialog about a second to settle.
    /// </summary>
    private const float BootSeconds = 2f;

    public IEnumerable<Sheet> Sheets() =>
    [
        new("shell-screens",
        [
            Booted("downloading", () =>
            {
                // The figures agree with each other: 8 << 20 is 8 MiB and 20 << 20 is 20 MiB, and
                // 8 of 20 is the 0.4 given as progress.
                SceneLoadingUI.Instance.Show();
                SceneLoadingUI.Instance.ShowDownloading(true);
                SceneLoadingUI.Instance.SetProgression(0.4f);
                SceneLoadingUI.Instance.SetDownloadSize(8 << 20, 20 << 20);
            }),
            Booted("alert", () =>
                AlertWindow.ShowMsg(Localisation.Get("download_failed_message"), Localisation.Get("download_failed"))),
            Booted("confirm", () =>
                ConfirmWindow.ShowWindow(Localisation.Get("download_failed_message"), null, null, "Retry", "Cancel")),
            Booted("warning, frame rate", () =>
            {
                // The popup is looked up only when the action runs, after the wait, because it has
                // to be in the booted scene by then.
                Scenes.Find<WarningPopupUI>()!.ShowPopUp(null);
                FrameRateMonitor.Instance.Mode = FrameRateMonitor.Display.Full;
            }),
        ])
        {
            Cell = (450, 800),
            Columns = 4,
        },
        new("shell-campaign", [new Picture("levels, then worlds", CampaignPictures) { IsWholeFrame = true }])
        {
            Cell = (900, 1600),
        },
    ];

    private static Picture Booted(string label, Action show) => new(label, () => new SceneObject("Gallery"))
    {
        Start = _ =>
        {
            // Stored before the boot, so that whatever the boot reads from the preferences already
            // says one completed level.
            Preferences.SetInt(LevelManager.TotalLevelCompletedKey, 1);
            Stages.Boot();
            Routine.Start(Later(show));
        },
        Seconds = BootSeconds + 1f,
        IsWholeFrame = true,
    };

    private static IEnumerator Later(Action show)
    {
        // Unscaled time, so a game that stops or slows its clock cannot hold the dialog back.
        yield return Wait.UnscaledSeconds(BootSeconds);
        show();
    }

    private static SceneObject CampaignPictures()
    {
        // The content must be registered before GameData is asked for the campaign. The grid then
        // fills four across in the order of the sequence: the level icons first, then the world
        // maps.
        GameContent.Register();
        var campaign = GameData.Get<LevelManager>();
        var canvas = Kit.Canvas("Campaign", 0);
        var grid = canvas.Grid("Pictures", 4, new Vector2(260f), 8f);
        foreach (var picture in campaign.AllLevelData.Select(level => level.Icon)
            .Concat(campaign.WorldMaps.Select(world => world.MapIcon)))
        {
            grid.Picture(picture);
        }

        return canvas.Object;
    }
}
