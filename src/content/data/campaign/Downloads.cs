using Valkor.Content.Art;
using Valkor.Content.Art.Scenery;

namespace Valkor.Content;

/// <summary>The bundles of downloadable content, each named after the label that its assets carry.</summary>
public static class Downloads
{
    /// <summary>With the level from which each is fetched unasked; without one, a screen starts it.</summary>
    private static IEnumerable<(string Label, int? StartsAtLevel)> Bundles =>
    [
        ("skins", 1),
        ("guns", 1),
        .. Enum.GetValues<Setting>().Select(world => ($"world:{world}", (int?)null)),
        .. Enum.GetValues<GunKind>().Select(gun => ($"gun:{gun}", (int?)null)),
    ];

    public static void Register()
    {
        foreach (var (label, _) in Bundles)
        {
            Catalogue.Add(IdOf(label), () => new ContentDownloadJobKey { Name = label, Key = new(label) });
        }
    }

    public static ContentDownloadJobKey Key(string label) => Catalogue.Get<ContentDownloadJobKey>(IdOf(label));

    internal static ContentDownloadManager Manager()
    {
        var manager = new SceneObject("Downloads").Add<ContentDownloadManager>();
        foreach (var (label, level) in Bundles)
        {
            var entry = new ContentDownloadManager.DownloadJobData
            {
                DownloadJob = manager.Object.Child(label).Add(new ContentDownloadJob { m_JobKey = Key(label) }),
            };
            entry.StartsAtLevel = level ?? entry.StartsAtLevel;
            manager.m_DownloadJobsData.Add(entry);
        }

        return manager;
    }

    private static string IdOf(string label) => $"downloads/{label}";
}
