/*
 * Finds a chain of polygons from start to goal, over edges and link crossings, for the path puller
 * to straighten. Run offers the start polygon, then keeps expanding the most promising one in the
 * queue, which offers its neighbours, until the goal comes up or the queue is empty. The queue,
 * settled list and search number are static, so searches cannot overlap, and a result must be read
 * before the next search overwrites the visits.
 */
using Tarvek.Engine.Navigation.Meshes;

namespace Tarvek.Engine.Navigation.Search;

/// <summary>A best-first search over polygons. It leaves the way that it found in their <see cref="Polygon.Visit"/>s.</summary>
internal static class PathSearch
{
    /// <summary>Leaning a little towards the goal spares most of the search and costs the path next to nothing.</summary>
    private const float Eagerness = 1.05f;

    private static readonly PriorityQueue<Polygon, float> open = new();
    private static readonly List<Polygon> settled = [];
    /// <summary>
    /// Run raises this first, so a fresh Visit, numbered 0, counts as unvisited in search 1. Visits
    /// of earlier searches go stale the same way and need no clearing.
    /// </summary>
    private static int search;

    /// <returns>The goal, or the place nearest to it that can be reached.</returns>
    public static Location Run(Location start, Location goal, int areaMask)
    {
        search++;
        Offer(start.Polygon, new Visit { Entry = start.Point.XZ }, goal.Point.XZ);
        while (open.TryDequeue(out var polygon, out _) && polygon != goal.Polygon)
        {
            if (!polygon.Visit.IsSettled)
                Expand(polygon, goal.Point.XZ, areaMask);
        }

        // The goal polygon bears this search's number only if some way led to it.
        var end = goal.Polygon.Visit.Search == search ? goal : NearestSettled(goal.Point) ?? start;
        open.Clear();
        settled.Clear();
        return end;
    }

    private static void Expand(Polygon polygon, Vector2 goal, int areaMask)
    {
        polygon.Visit.IsSettled = true;
        settled.Add(polygon);
        var (here, travelled) = (polygon.Visit.Entry, polygon.Visit.Travelled);
        for (var edge = 0; edge < polygon.Corners.Length; edge++)
        {
            if (polygon.Beyond(edge, areaMask) is not { } next || IsSettled(next))
                continue;

            var entry = BestPointOn(polygon.Edge(edge), here, goal);
            Offer(
                next,
                new Visit
                {
                    Previous = polygon,
                    Edge = edge,
                    Entry = entry,
                    Travelled = travelled + Vector2.Distance(here, entry),
                },
                goal
            );
        }

        if (polygon.Crossings is null)
            return;

        foreach (var crossing in polygon.Crossings)
        {
            var (from, to) = crossing;
            // Link ends are located with all areas open, so the mask has to be tested here.
            if (!to.Polygon.IsIn(areaMask) || IsSettled(to.Polygon))
                continue;

            var length = Vector2.Distance(here, from.Point.XZ) + Vector3.Distance(from.Point, to.Point);
            Offer(
                to.Polygon,
                new Visit
                {
                    Previous = polygon,
                    Crossing = crossing,
                    Entry = to.Point.XZ,
                    Travelled = travelled + length,
                },
                goal
            );
        }
    }

    private static bool IsSettled(Polygon polygon) => polygon.Visit.Search == search && polygon.Visit.IsSettled;

    private static void Offer(Polygon polygon, Visit visit, Vector2 goal)
    {
        var ahead = Vector2.Distance(visit.Entry, goal);
        (visit.Search, visit.Estimate) = (search, visit.Travelled + ahead);
        // Estimates are compared without the lean, and a tie keeps the earlier way.
        if (polygon.Visit.Search == search && polygon.Visit.Estimate <= visit.Estimate)
            return;

        polygon.Visit = visit;
        // A polygon offered again is queued twice; Run skips the later entry, as it is settled by
        // then. With 4 travelled and 10 ahead, the key is 14.5 but the estimate 14.
        open.Enqueue(polygon, visit.Travelled + ahead * Eagerness);
    }

    /// <summary>The point of an edge through which the way from here to the goal would be shortest, were nothing else in it.</summary>
    private static Vector2 BestPointOn((Vector2 From, Vector2 To) edge, Vector2 here, Vector2 goal)
    {
        var (hereAway, goalAway) = (
            MathF.Abs(Plan.Side(edge.From, edge.To, here)),
            MathF.Abs(Plan.Side(edge.From, edge.To, goal))
        );
        // With 2 and 6 the aim lies 2/8 of the way to the goal. The test avoids 0/0 when both
        // points are on the edge's line.
        var aim = hereAway > 0 ? Vector2.Lerp(here, goal, hereAway / (hereAway + goalAway)) : here;
        return Plan.ClosestOnSegment(edge.From, edge.To, aim);
    }

    private static Location? NearestSettled(Vector3 goal)
    {
        var (nearest, least) = (default(Location?), float.PositiveInfinity);
        foreach (var polygon in settled)
        {
            var location = polygon.Closest(goal.XZ);
            // Height counts, so a place straight below the goal can lose to one beside it.
            if (Vector3.DistanceSquared(location.Point, goal) is var distance && distance < least)
                (nearest, least) = (location, distance);
        }
        return nearest;
    }
}
