namespace Valkor.Engine;

/// <summary>How far a path gets.</summary>
public enum NavPathStatus
{
    /// <summary>There is no path.</summary>
    Invalid,

    /// <summary>It ends as near to the goal as one can walk.</summary>
    Partial,

    Complete,
}

/// <summary>A route over walkable ground; keep one and have it filled again.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; }

    /// <summary>The start, every turn and the end, in world space.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Points.Count; i++)
            {
                length += Vector3.Distance(Points[i - 1], Points[i]);
            }

            return length;
        }
    }

    internal List<Vector3> Points { get; } = [];

    public void Clear()
    {
        Points.Clear();
        Status = NavPathStatus.Invalid;
    }
}
