namespace Valkor.UI;

/// <summary>A point of the map's line, and the least and the most that its anchored x can be.</summary>
public sealed record levelMapLinePoint(RectTransform Point, Vector2 OffsetX);

/// <summary>Lays the spline on its object through the mission map's points.</summary>
public sealed class LevelMapLine : Component
{
    public List<levelMapLinePoint> m_Points = [];

    /// <summary>One seed always gives the same line. The game's shared generator stays seeded by it afterwards.</summary>
    public void UpdateSpline(string seed)
    {
        RandomNumber.SetSeed(seed);
        foreach (var (point, range) in m_Points)
        {
            point.AnchoredPosition = point.AnchoredPosition with { X = RandomNumber.GetNextRandomNumber(range.X, range.Y) };
        }

        this.Require<Spline>().SetWorldPoints(m_Points.Select(entry => entry.Point.Position));
    }
}
