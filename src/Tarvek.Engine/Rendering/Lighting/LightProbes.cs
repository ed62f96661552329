namespace Tarvek.Engine.Rendering.Lighting;

/// <summary>
/// Light measured at points of a map when its lighting was baked. Things that have no lightmap, such as characters,
/// take the light of the probes around them in place of the flat ambient light, so that they darken under a roof.
/// </summary>
public sealed class LightProbes
{
    // Beyond the nearest few, further probes only blur the light of the place.
    private const int Nearest = 4;

    /// <summary>Where the probes stand, in world space.</summary>
    [Authored]
    public Vector3[] Positions { get; set; } = [];

    /// <summary>The light that each probe received from all sides, one colour for each of <see cref="Positions"/>.</summary>
    [Authored]
    public Color[] Colors { get; set; } = [];

    public int Count => Math.Min(Positions.Length, Colors.Length);

    /// <summary>The light at <paramref name="place"/>: the nearest probes' colours, weighted by one over the squared distance.</summary>
    public Color Sample(Vector3 place)
    {
        Span<(float Squared, int Probe)> nearest = stackalloc (float, int)[Nearest];
        var found = 0;
        for (var probe = 0; probe < Count; probe++)
        {
            var squared = Vector3.DistanceSquared(place, Positions[probe]);
            if (squared < 1e-8f)
                return Colors[probe];
            found = Keep(nearest, found, (squared, probe));
        }
        if (found == 0)
            return SceneLighting.Ambient;

        var (sum, weights) = (Vector4.Zero, 0f);
        foreach (var (squared, probe) in nearest[..found])
        {
            var weight = 1 / squared;
            sum += Colors[probe].ToVector() * weight;
            weights += weight;
        }
        return Color.FromVector(sum / weights);
    }

    /// <summary>Inserts a candidate into the list of the nearest, kept in order, and gives the new length.</summary>
    private static int Keep(Span<(float Squared, int Probe)> nearest, int found, (float Squared, int Probe) candidate)
    {
        var place = found;
        while (place > 0 && nearest[place - 1].Squared > candidate.Squared)
            place--;
        if (place >= nearest.Length)
            return found;

        var moved = Math.Min(found, nearest.Length - 1) - place;
        nearest.Slice(place, moved).CopyTo(nearest[(place + 1)..]);
        nearest[place] = candidate;
        return Math.Min(found + 1, nearest.Length);
    }
}
