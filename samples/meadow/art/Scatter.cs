using System.Globalization;
using System.Text;

namespace Meadow.Art;

/// <summary>
/// Places the props over the meadow: trees thicken towards the hills, rocks and bushes lie between, flowers line the
/// path, and the clearing where the hero starts stays open. The result is a template of the game's own.
/// </summary>
internal static class Scatter
{
    /// <summary>Where the hero starts, in the model's space; the clearing around it stays free.</summary>
    private static readonly Vector2 Start = new(0, -4);

    private sealed record Kind(
        string Template,
        int Count,
        float PathClearance,
        float Spacing,
        float MinScale,
        float MaxScale
    );

    private static readonly Kind[] Kinds =
    [
        new("props/round_tree.template.json", 46, 5, 4.2f, 0.8f, 1.3f),
        new("props/pine.template.json", 38, 5, 3.8f, 0.8f, 1.4f),
        new("props/rock.template.json", 22, 3.2f, 3f, 0.5f, 1.3f),
        new("props/bush.template.json", 30, 3, 2.2f, 0.7f, 1.2f),
        new("props/flowers.template.json", 50, 2.2f, 1.2f, 0.8f, 1.2f),
    ];

    public static string Template()
    {
        var random = new Random(42);
        var placed = new List<(Vector2 At, float Spacing)>();
        var lines = new List<string>();
        // A few set pieces by the start, so that the first walk has something to go round.
        foreach (var (template, at, scale) in Landmarks)
        {
            placed.Add((at, 3));
            lines.Add(Line(template, at, random.Next(360), scale));
        }
        foreach (var kind in Kinds)
        {
            var count = 0;
            for (var attempt = 0; attempt < 4000 && count < kind.Count; attempt++)
            {
                var at = new Vector2(Next(random, -44, 44), Next(random, -44, 44));
                if (!Accepts(kind, at, random, placed))
                    continue;

                placed.Add((at, kind.Spacing));
                count++;
                var scale = Next(random, kind.MinScale, kind.MaxScale);
                lines.Add(Line(kind.Template, at, random.Next(360), scale));
            }
        }
        var text = new StringBuilder();
        text.AppendLine("// Written by the art program: the trees, rocks, bushes and flowers of the meadow.");
        text.AppendLine("{");
        text.AppendLine("  \"name\": \"Scatter\",");
        text.AppendLine("  \"children\": [");
        text.AppendLine(string.Join(",\n", lines));
        text.AppendLine("  ]");
        text.AppendLine("}");
        return text.ToString();
    }

    private static readonly (string Template, Vector2 At, float Scale)[] Landmarks =
    [
        ("props/rock.template.json", new(-4.5f, -1.5f), 1.4f),
        ("props/rock.template.json", new(-5.8f, 0.2f), 1.1f),
        ("props/rock.template.json", new(-3.6f, 0.8f), 0.9f),
        ("props/round_tree.template.json", new(5.5f, -6), 1.2f),
        ("props/pine.template.json", new(-6.5f, -7.5f), 1.1f),
        ("props/bush.template.json", new(4.2f, -2.2f), 1),
        ("props/flowers.template.json", new(2.6f, -6.4f), 1),
    ];

    private static string Line(string template, Vector2 at, int turn, float scale)
    {
        var height = Terrain.Height(at.X, at.Y) - 0.05f;
        // The engine mirrors models in x, so places written for it are mirrored too.
        var position = Invariant($"[{-at.X:0.##}, {height:0.##}, {at.Y:0.##}]");
        return Invariant(
            $"    {{ \"template\": \"{template}\", \"position\": {position}, \"rotation\": [0, {turn}, 0], \"scale\": {scale:0.##} }}"
        );
    }

    private static bool Accepts(Kind kind, Vector2 at, Random random, List<(Vector2 At, float Spacing)> placed)
    {
        var path = Terrain.PathDistance(at.X, at.Y);
        if (path < kind.PathClearance || Vector2.Distance(at, Start) < 6)
            return false;
        if (Vector2.Distance(at, Terrain.Pond) < Terrain.PondRadius + (kind.Template.Contains("flowers") ? 0.5f : 1.5f))
            return false;
        // Flowers keep to the path; trees grow thicker away from it.
        if (kind.Template.Contains("flowers") && path > 7)
            return false;
        if (kind.Template.Contains("tree") || kind.Template.Contains("pine"))
        {
            var wildness = Math.Clamp((path - 4) / 18, 0.3f, 1);
            if (random.NextDouble() > wildness)
                return false;
        }
        foreach (var (other, spacing) in placed)
        {
            if (Vector2.Distance(at, other) < (spacing + kind.Spacing) / 2)
                return false;
        }
        return true;
    }

    /// <summary>Where the hero and the monsters start, set on the ground.</summary>
    public static string Spawns()
    {
        (string Name, Vector2 At)[] spawns =
        [
            ("HeroStart", Start),
            ("slime", new(2, 12)),
            ("slime", new(-5, 14)),
            ("mushroom", new(-8, -10)),
            ("slime", new(9, -14)),
            ("mushroom", new(3, 21)),
            ("slime", new(-2, -20)),
        ];
        var lines = spawns.Select(spawn =>
            Invariant(
                $"    {{ \"name\": \"{spawn.Name}\", \"position\": [{-spawn.At.X:0.##}, {Terrain.Height(spawn.At.X, spawn.At.Y):0.##}, {spawn.At.Y:0.##}] }}"
            )
        );
        return "// Written by the art program: where the hero and the monsters start.\n{\n  \"name\": \"Spawns\",\n  \"children\": [\n"
            + string.Join(",\n", lines)
            + "\n  ]\n}\n";
    }

    /// <summary>The pond in its bowl: the water, which mirrors the meadow, and a shore collider that keeps walkers out.</summary>
    public static string Pond()
    {
        var position = Invariant($"[{-Terrain.Pond.X:0.##}, {Terrain.PondLevel:0.##}, {Terrain.Pond.Y:0.##}]");
        var shore = Invariant($"{Terrain.PondRadius * 0.72f:0.##}");
        return "// Written by the art program: the pond, level with its bowl in the terrain.\n"
            + "{\n"
            + "  \"name\": \"Pond\",\n"
            + "  \"template\": \"./pond.glb\",\n"
            + $"  \"position\": {position},\n"
            + "  \"overrides\": {\n"
            + "    \"Water\": {\n"
            + "      \"layer\": \"Water\",\n"
            + "      \"components\": {\n"
            + "        \"MeshRenderer\": { \"sharedMaterials\": [\"./water.material.json\"], \"shadowCasting\": \"Off\" },\n"
            + "        \"WaterReflection\": { \"m_TextureSize\": 512, \"m_ReflectLayers\": { \"except\": [\"UI\", \"Water\"] } }\n"
            + "      }\n"
            + "    }\n"
            + "  },\n"
            + "  \"children\": [\n"
            + "    {\n"
            + "      \"name\": \"Shore\",\n"
            + "      \"layer\": \"Wall\",\n"
            + "      \"tag\": \"Wall\",\n"
            + $"      \"components\": {{ \"CapsuleCollider\": {{ \"radius\": {shore}, \"height\": 8 }} }}\n"
            + "    }\n"
            + "  ]\n"
            + "}\n";
    }

    /// <summary>Where the old wall stands, its size, and how far from it on either side the hero lands after a flight.</summary>
    public static readonly (Vector2 At, float Length, float Height, float Thickness, float Perch) OldWall = (
        new(-9, 6),
        7,
        2.6f,
        0.9f,
        2.5f
    );

    /// <summary>
    /// The old wall on the ground, solid to walkers and to the flight grid, with a landing place on either side. The grid
    /// knows nothing of the ground, so the collider reaches deep below it: a flight finds its way over the wall, never under.
    /// </summary>
    public static string Wall()
    {
        const float Buried = 5;
        var (at, length, height, thickness, perch) = OldWall;
        var ground = Terrain.Height(at.X, at.Y) - 0.05f;
        string Perch(string name, float side)
        {
            var x = at.X - side * perch;
            return Invariant(
                $"    {{ \"name\": \"{name}\", \"position\": [{side * perch:0.##}, {Terrain.Height(x, at.Y) - ground:0.##}, 0] }}"
            );
        }
        return "// Written by the art program: the old wall, solid on the layer \"Wall\", with a landing place on either side.\n"
            + "{\n"
            + "  \"name\": \"Wall\",\n"
            + "  \"template\": \"props/wall.glb\",\n"
            + Invariant($"  \"position\": [{-at.X:0.##}, {ground:0.##}, {at.Y:0.##}],\n")
            + "  \"layer\": \"Wall\",\n"
            + "  \"tag\": \"Wall\",\n"
            + "  \"components\": {\n"
            + Invariant(
                $"    \"BoxCollider\": {{ \"size\": [{thickness:0.##}, {height + Buried:0.##}, {length:0.##}], \"center\": [0, {(height - Buried) / 2:0.##}, 0] }}\n"
            )
            + "  },\n"
            + "  \"overrides\": { \"Mesh\": { \"layer\": \"Wall\" } },\n"
            + "  \"children\": [\n"
            + Perch("WestPerch", -1)
            + ",\n"
            + Perch("EastPerch", 1)
            + "\n  ]\n"
            + "}\n";
    }

    private static float Next(Random random, float from, float to) => from + (float)random.NextDouble() * (to - from);

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
