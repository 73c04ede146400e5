/*
 * Finds a way between two points on a triangle mesh in two passes. Search goes from triangle to
 * triangle and notes in _visits how each was entered; Find follows those notes back to the first
 * triangle and reverses the portals it collects, and PullString turns them into corners. The
 * visits, queue and portals are reused by the next call, so an instance can serve only one Find at
 * a time.
 */
namespace Valkor.Engine;

/// <summary>A* over a mesh's triangles, then a string pulled tight through the portals on the way.</summary>
internal sealed class PathFinder(NavMesh mesh)
{
    /// <summary>
    /// Holds one entry per triangle; an entry whose Search differs from _search is left from an
    /// earlier run and counts as unvisited, so the array needs no clearing.
    /// </summary>
    private readonly Visit[] _visits = new Visit[mesh.Triangles.Length];
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<NavPortal> _portals = [];
    private int _search;

    /// <summary>Adds the path's corners to the list. False when it had to end short of the goal.</summary>
    public bool Find(int first, Vector3 start, int last, Vector3 goal, List<Vector3> corners)
    {
        var reached = Search(first, start, last, goal);
        var end = reached == last ? goal : mesh.Triangles[reached].Nearest(goal);
        _portals.Clear();
        // A closing portal of no width narrows the funnel to the end itself, so that the last
        // corners before it are found.
        _portals.Add(new NavPortal(reached, end, end));
        for (var triangle = reached; triangle != first; triangle = _visits[triangle].From)
        {
            _portals.Add(_visits[triangle].Through);
        }

        _portals.Reverse();
        PullString(start, end, corners);
        return reached == last;
    }

    /// <summary>The point of a portal that makes the way from a point on to the goal shortest.</summary>
    private static Vector3 Crossing(in NavPortal portal, Vector3 from, Vector3 goal)
    {
        var along = portal.Left - portal.Right;
        var before = MathF.Abs(Ground.Cross(along, from - portal.Right));
        var after = MathF.Abs(Ground.Cross(along, goal - portal.Right));
        // Weighs the distances from the portal's line: 1 before and 3 after aim a quarter of the
        // way to the goal, which is then clamped to the portal. The tiny term avoids dividing zero
        // by zero.
        return Ground.NearestOnSegment(portal.Right, portal.Left, Vector3.Lerp(from, goal, before / (before + after + 1e-9f)));
    }

    private int Search(int first, Vector3 start, int last, Vector3 goal)
    {
        _search++;
        _open.Clear();
        _visits[first] = new Visit(_search, first, default, start, 0);
        _open.Enqueue(first, 0);
        var (nearest, nearestGap) = (first, float.MaxValue);
        while (_open.TryDequeue(out var current, out _))
        {
            if (current == last)
            {
                return last;
            }

            ref var visit = ref _visits[current];
            // A triangle is queued again whenever a better way in turns up, so its later copies
            // are dropped here.
            if (visit.Closed)
            {
                continue;
            }

            visit.Closed = true;
            var gap = Vector3.DistanceSquared(mesh.Triangles[current].Nearest(goal), goal);
            if (gap < nearestGap)
            {
                (nearest, nearestGap) = (current, gap);
            }

            foreach (var portal in mesh.Triangles[current].Portals)
            {
                var entry = Crossing(portal, visit.Entry, goal);
                var cost = visit.Cost + Vector3.Distance(visit.Entry, entry);
                var estimate = cost + Vector3.Distance(entry, goal);
                ref var next = ref _visits[portal.Target];
                // Entry points differ by portal, so whole estimates are compared, not costs alone.
                if (next.Search != _search || (!next.Closed && estimate < next.Cost + Vector3.Distance(next.Entry, goal)))
                {
                    next = new Visit(_search, current, portal, entry, cost);
                    _open.Enqueue(portal.Target, estimate);
                }
            }
        }

        return nearest;
    }

    private void PullString(Vector3 start, Vector3 end, List<Vector3> corners)
    {
        var (apex, left, right) = (start, start, start);
        var (leftIndex, rightIndex) = (-1, -1);
        corners.Add(start);
        for (var i = 0; i < _portals.Count; i++)
        {
            var portal = _portals[i];

            // A portal that the apex stands in has no left or right, and constrains nothing.
            if (left == apex && right == apex
                && Ground.Distance(Ground.NearestOnSegment(portal.Left, portal.Right, apex), apex) < 1e-3f)
            {
                continue;
            }

            // At the apex the funnel has no width and these crosses are 0, so the next portal sets
            // both sides without a turn.
            if (Ground.Cross(right - apex, portal.Right - apex) >= 0)
            {
                if (Ground.Cross(left - apex, portal.Right - apex) > 0)
                {
                    i = TurnAt(left, leftIndex);
                    continue;
                }

                (right, rightIndex) = (portal.Right, i);
            }

            if (Ground.Cross(left - apex, portal.Left - apex) <= 0)
            {
                if (Ground.Cross(right - apex, portal.Left - apex) < 0 && rightIndex != i)
                {
                    i = TurnAt(right, rightIndex);
                    continue;
                }

                (left, leftIndex) = (portal.Left, i);
            }
        }

        corners.Add(end);

        int TurnAt(Vector3 corner, int index)
        {
            corners.Add(corner);
            apex = left = right = corner;
            // The loop's own step adds one to this index, so the pull resumes just after the
            // portal that gave the corner and looks at later ones again.
            return leftIndex = rightIndex = index;
        }
    }

    private record struct Visit(int Search, int From, NavPortal Through, Vector3 Entry, float Cost, bool Closed = false);
}
