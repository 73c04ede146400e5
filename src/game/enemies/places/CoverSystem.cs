/*
 * Collects the places below it at creation and answers queries from those two lists. A pick is a
 * random one among the registered, unused places, and it stays free until the caller books it with
 * SetAsUsed. Destroying a place drops it from its list, deactivates its object and tells the cover
 * behaviour of the enemy booked there to change.
 */
using System.Diagnostics.CodeAnalysis;

namespace Valkor.Environment;

/// <summary>A room's registry of cover and standing places. It hands out free ones; the caller books them.</summary>
public sealed class CoverSystem : Component
{
    private List<EnemyCoverPlace> _coverPlaces = [];
    private List<EnemyStandingPlace> _standingPlaces = [];

    /// <summary>
    /// Places added later are unknown until this runs again.
    /// </summary>
    public void RefreshCover()
    {
        _coverPlaces = this.GetAllInChildren<EnemyCoverPlace>();
        _standingPlaces = this.GetAllInChildren<EnemyStandingPlace>();
    }

    /// <summary>An empty list allows every place of the room.</summary>
    public EnemyCoverPlace? GetEmptyCoverPlace(List<EnemyCoverPlace>? allowedCoverPlaces) =>
        PickFree(_coverPlaces, allowedCoverPlaces);

    /// <inheritdoc cref="GetEmptyCoverPlace"/>
    public EnemyStandingPlace? GetEmptyStandingPlace(List<EnemyStandingPlace>? allowedStandingPlaces) =>
        PickFree(_standingPlaces, allowedStandingPlaces);

    public bool ContainsCover([NotNullWhen(true)] EnemyCoverPlace? place) => place != null && _coverPlaces.Contains(place);

    public bool ContainsStandingPlace([NotNullWhen(true)] EnemyStandingPlace? place) =>
        place != null && _standingPlaces.Contains(place);

    public void DestroyCover(EnemyCoverPlace place) => Remove(_coverPlaces, place)?.ForceChangeCurrentCover();

    public void DestroyStandingPlace(EnemyStandingPlace place) =>
        Remove(_standingPlaces, place)?.ForceChangeCurrentStandingPlace();

    protected override void WhenCreated() => RefreshCover();

    private static T? PickFree<T>(List<T> registered, List<T>? allowed)
        where T : EnemyPlace
    {
        // Null or empty means no restriction. An allowed place must still be registered, so a
        // destroyed one that lingers in an enemy's list is passed over.
        var free =
            (allowed is { Count: > 0 } ? allowed : registered).FindAll(place => registered.Contains(place) && !place.IsInUse);
        return free.Count == 0 ? null : RandomNumber.GetRandomElement(free);
    }

    /// <summary>Returns the cover behaviour of whoever has to move on.</summary>
    private static CoverBehaviour? Remove<T>(List<T> registered, T place)
        where T : EnemyPlace
    {
        // A second call for the same place ends here, so its user is not told twice.
        if (!registered.Remove(place))
        {
            return null;
        }

        place.Object.SetActive(false);
        return place.IsInUse ? place.Character?.Get<CoverBehaviour>() : null;
    }
}
