/*
 * Builds each prop as a single LowPolyMesh out of simple solids, standing at the origin with the
 * ground at y = 0. Program saves each mesh as a model, and the templates from Scatter place them
 * on the terrain. Flowers and Wall use seeded generators, so equal arguments repeat the same
 * layout, while an added or reordered random draw changes what is drawn after it.
 */
namespace Meadow.Art;

/// <summary>The things that stand on the meadow: two kinds of tree, a bush, rocks, flowers and an old wall.</summary>
internal static class Props
{
    public static LowPolyMesh RoundTree(int seed)
    {
        var mesh = new LowPolyMesh();
        mesh.Prism(Vector3.Zero, 0.28f, 0.18f, 1.6f, 6, Palette.Bark);
        mesh.Blob(
            new Vector3(0, 2.4f, 0),
            new Vector3(1.35f, 1.15f, 1.35f),
            Palette.Leaves,
            0.18f,
            seed,
            Palette.LeavesDark
        );
        // Each further blob counts the seed up by one, so no two blobs of a tree are given the
        // same seed.
        mesh.Blob(new Vector3(0.55f, 3.1f, 0.2f), new Vector3(0.8f, 0.7f, 0.8f), Palette.LeavesLight, 0.2f, seed + 1);
        mesh.Blob(new Vector3(-0.6f, 2.2f, -0.35f), new Vector3(0.75f, 0.65f, 0.75f), Palette.Leaves, 0.2f, seed + 2);
        return mesh;
    }

    public static LowPolyMesh Pine()
    {
        var mesh = new LowPolyMesh();
        mesh.Prism(Vector3.Zero, 0.25f, 0.15f, 1.2f, 6, Palette.Bark);
        // The tiers overlap so that no gap opens between them: 0.9 to 2.6, 2.0 to 3.5 and 3.0 to
        // 4.4. The lowest begins below the trunk's top at 1.2, and the last ends in a point, its
        // upper radius being 0.
        mesh.Prism(new Vector3(0, 0.9f, 0), 1.5f, 0.15f, 1.7f, 7, Palette.Pine);
        mesh.Prism(new Vector3(0, 2.0f, 0), 1.15f, 0.1f, 1.5f, 7, Palette.PineLight);
        mesh.Prism(new Vector3(0, 3.0f, 0), 0.8f, 0, 1.4f, 7, Palette.Pine);
        return mesh;
    }

    public static LowPolyMesh Bush(int seed)
    {
        var mesh = new LowPolyMesh();
        mesh.Blob(
            new Vector3(0, 0.35f, 0),
            new Vector3(0.8f, 0.55f, 0.7f),
            Palette.Leaves,
            0.2f,
            seed,
            Palette.LeavesDark
        );
        mesh.Blob(new Vector3(0.5f, 0.3f, 0.2f), new Vector3(0.5f, 0.4f, 0.5f), Palette.LeavesLight, 0.2f, seed + 1);
        return mesh;
    }

    public static LowPolyMesh Rock(int seed)
    {
        var mesh = new LowPolyMesh();
        mesh.Blob(
            new Vector3(0, 0.3f, 0),
            new Vector3(1.0f, 0.75f, 0.85f),
            Palette.Stone,
            0.28f,
            seed,
            Palette.StoneDark
        );
        mesh.Blob(new Vector3(0.7f, 0.15f, 0.4f), new Vector3(0.45f, 0.35f, 0.4f), Palette.StoneDark, 0.3f, seed + 1);
        return mesh;
    }

    /// <summary>A tuft of stalks with yellow and pink heads.</summary>
    public static LowPolyMesh Flowers(int seed)
    {
        var mesh = new LowPolyMesh();
        var random = new Random(seed);
        for (var i = 0; i < 7; i++)
        {
            // Offsets of -0.5 to 0.5 times 1.2 keep the stalks within 0.6 of the middle in x and
            // z.
            var at = new Vector3((float)random.NextDouble() - 0.5f, 0, (float)random.NextDouble() - 0.5f) * 1.2f;
            var height = 0.25f + 0.2f * (float)random.NextDouble();
            mesh.Prism(at, 0.03f, 0.02f, height, 3, Palette.GrassDark);
            // Stalks 0, 3 and 6 get pink heads and the other four yellow ones.
            var petal = i % 3 == 0 ? Palette.PetalPink : Palette.Petal;
            mesh.Prism(at + Vector3.UnitY * height, 0.11f, 0.06f, 0.06f, 5, petal);
        }
        return mesh;
    }

    /// <summary>
    /// An old dry-stone wall along z, higher than the hero, which walkers go round and the hero flies over. Its stones
    /// reach below the ground so that it stands on the rolling meadow.
    /// </summary>
    public static LowPolyMesh Wall(float length, float height, float thickness)
    {
        const int Rows = 5;
        const float Footing = 0.6f;
        var mesh = new LowPolyMesh();
        var random = new Random(11);
        // For a height of 2.6, the full 3.2 gives rows of 0.64, centred from -0.28 for the lowest
        // up to 2.28 for the highest.
        var rowHeight = (height + Footing) / Rows;
        for (var row = 0; row < Rows; row++)
        {
            var y = -Footing + (row + 0.5f) * rowHeight;
            var z = -length / 2;
            // Rows start with a short or a long stone in turn, so the first joints of neighbouring
            // rows do not line up.
            var first = row % 2 == 0 ? 0.45f : 0.8f;
            while (z < length / 2 - 0.05f)
            {
                // The exact comparison holds only for the first stone, because z starts from the
                // same expression and then grows. Later stones are 0.7 to 1.3 long, and the
                // minimum cuts the last one off at the wall's end.
                var stone = MathF.Min(
                    z == -length / 2 ? first : 0.7f + 0.6f * (float)random.NextDouble(),
                    length / 2 - z
                );
                var colour = random.NextDouble() < 0.35 ? Palette.StoneDark : Palette.Stone;
                // Depth only ever shrinks, by up to 0.12, so the faces look uneven but stay within
                // the thickness that the collider uses.
                var depth = thickness - 0.12f * (float)random.NextDouble();
                mesh.Box(
                    new Vector3(0, y, z + stone / 2),
                    new Vector3(depth, rowHeight * 0.92f, stone * 0.94f),
                    colour,
                    0.92f
                );
                z += stone;
            }
        }
        // The moss reaches from 0.01 below the given height to 0.13 above it.
        mesh.Box(
            new Vector3(0, height + 0.06f, 0),
            new Vector3(thickness * 0.85f, 0.14f, length * 0.92f),
            Palette.Moss,
            0.8f
        );
        return mesh;
    }
}
