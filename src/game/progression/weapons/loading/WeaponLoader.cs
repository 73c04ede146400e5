/*
 * Keeps two separate tracks for a weapon: loading its template into memory, and downloading its
 * content ahead of use. GetWeaponAsync caches the request and, on success, files the template's
 * Weapon component for GetAlreadyLoadedWeapon to return without waiting. EnsureWeaponIsDownloaded
 * only moves the download state and loads nothing. At the first frame the equipped pistol is
 * loaded, once the inventory exists.
 */
namespace Valkor.Data;

/// <summary>Downloads and loads gun templates, and keeps them for the whole run.</summary>
public sealed class WeaponLoader : Component
{
    private readonly Dictionary<WeaponData, Weapon> _loaded = [];
    private readonly Dictionary<WeaponData, Operation<Template>> _requests = [];
    /// <summary>
    /// A weapon without an entry reads as NotDownloaded, because that is the enum's zero value;
    /// keep it first.
    /// </summary>
    private readonly Dictionary<WeaponData, DownloadState> _downloads = [];

    public enum DownloadState
    {
        NotDownloaded,
        Downloading,
        Downloaded,
    }

    public static WeaponLoader Instance { get => field.OrNull()!; private set; } = null!;

    /// <summary>Requests for one weapon share a load; a failed load is forgotten, so the next request tries again.</summary>
    public Operation<Template> GetWeaponAsync(WeaponData weapon)
    {
        if (_requests.TryGetValue(weapon, out var request))
        {
            return request;
        }

        // Stored before the callback is attached, so a second caller gets this same request and a
        // failure has an entry to remove.
        request = _requests[weapon] = Assets.Load<Template>(weapon.WeaponRef);
        request.WhenDone(() =>
        {
            if (request.Succeeded)
            {
                _loaded[weapon] = request.Result!.Root.Require<Weapon>();
            }
            else
            {
                request.Release();
                _requests.Remove(weapon);
            }
        });
        return request;
    }

    /// <summary>The gun on the dormant template.</summary>
    public Weapon? GetAlreadyLoadedWeapon(WeaponData weapon) => _loaded.GetValueOrDefault(weapon);

    public bool IsWeaponAlreadyDownloaded(WeaponData weapon) => _downloads.GetValueOrDefault(weapon) == DownloadState.Downloaded;

    public void EnsureWeaponIsDownloaded(WeaponData weapon) => StartRoutine(EnsureWeaponIsDownloaded_Internal(weapon));

    protected override void WhenCreated() => Instance = this;

    protected override void FirstFrame() => StartRoutine(LoadEquippedPistol());

    private IEnumerator LoadEquippedPistol()
    {
        yield return Wait.Until(() => WeaponInventory.Instance is not null);
        if (WeaponInventory.Instance.GetEquippedWeaponOfType(WeaponClass.Pistol) is { } pistol)
        {
            GetWeaponAsync(pistol);
        }
    }

    private IEnumerator EnsureWeaponIsDownloaded_Internal(WeaponData weapon)
    {
        // Leaves both a running and a finished download alone.
        if (_downloads.GetValueOrDefault(weapon) != DownloadState.NotDownloaded)
        {
            yield break;
        }

        var size = Assets.DownloadSize(weapon.WeaponRef);
        yield return size;
        // Nothing left to fetch counts as downloaded.
        if (size.Result <= 0)
        {
            _downloads[weapon] = DownloadState.Downloaded;
            yield break;
        }

        var download = Assets.Download(weapon.WeaponRef);
        _downloads[weapon] = DownloadState.Downloading;
        yield return download;
        // A failure goes back to NotDownloaded, which lets a later call try again.
        _downloads[weapon] = download.Succeeded ? DownloadState.Downloaded : DownloadState.NotDownloaded;
        if (!download.Succeeded)
        {
            download.Release();
        }
    }
}
